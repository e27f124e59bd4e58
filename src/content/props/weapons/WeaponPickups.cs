/*
 * Makes one pickup template for each weapon type on first request and hands the same one out
 * afterwards. The type must have a WeaponModel, since both the model shown and the minimap icon
 * are taken from it.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Props.Weapons;

/// <summary>
/// A weapon lying where the player can walk into it: turning and glinting over a ring, as every pickup does.
/// </summary>
public static class WeaponPickups
{
    private const float Reach = 0.75f;

    private static readonly Dictionary<WeaponType, Template> Made = [];

    public static Template Of(WeaponType type)
    {
        // The lock keeps two threads from changing the dictionary at once or making two templates
        // for one type.
        lock (Made)
        {
            if (!Made.TryGetValue(type, out var template))
                Made[type] = template = new($"{type} pickup", pickup => Build(pickup, type));
            return template;
        }
    }

    private static void Build(SceneObject pickup, WeaponType type)
    {
        pickup.Tag = Tags.Usable;
        Markers.ShowPickup(pickup, WeaponModel.Of(type)!.Prop);
        // Raised by its own radius, the sphere rests on the pickup's origin and reaches from 0 to
        // 1.5 above it.
        pickup.Add(
            new SphereCollider
            {
                Radius = Reach,
                Centre = Vector3.Up * Reach,
                IsGhost = true,
            }
        );
        pickup.Add(new WeaponPickup { weapon = type });
        pickup.Add(
            new MinimapIcon
            {
                Sprite = WeaponIcons.Of(type),
                Colour = Palette.Amber,
                Size = 16,
            }
        );
    }
}
