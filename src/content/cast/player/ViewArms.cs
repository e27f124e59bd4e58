using Yardbird.Content.Cast.Wardrobe;
using Yardbird.Content.Props;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Cast;

/// <summary>
/// The forearms and hands that hold a weapon up before the camera in first person. They are modelled about the
/// weapon's grip, in its own axes, and run back out of the bottom of the picture.
/// </summary>
internal static class ViewArms
{
    private const float WristRadius = 0.028f;
    private const float ElbowRadius = 0.042f;
    private static readonly Vector3 Palm = new(0.032f, 0.05f, 0.062f);
    private static readonly Colour Knuckles = Dyes.TannedSkin * 0.82f;

    private static readonly Dictionary<WeaponModel, Prop> Made = [];

    public static Prop For(WeaponModel model)
    {
        lock (Made)
        {
            if (!Made.TryGetValue(model, out var arms))
                Made[model] = arms = new(m => Build(m, model));
            return arms;
        }
    }

    private static void Build(MeshBuilder m, WeaponModel model)
    {
        // A grenade sits in the palm, above the fingers; everything else is gripped about its handle.
        var isBall = model.IsHandHeld && model.Prop == Missiles.Grenade;
        var grip = isBall ? new Vector3(0, -0.075f, 0) : Vector3.Zero;
        Arm(m, grip, grip + new Vector3(0.16f, -0.22f, -0.36f), model.IsHandHeld);
        if (model.Support is { } support)
            Arm(m, support, support + new Vector3(-0.2f, -0.24f, -0.3f), isFist: false);
    }

    /// <summary>A hand closed round the weapon, and the forearm behind it.</summary>
    private static void Arm(MeshBuilder m, Vector3 hand, Vector3 elbow, bool isFist)
    {
        var wrist = hand + (elbow - hand).Normalised() * Palm.Z;
        m.Paint(Dyes.TannedSkin).Smooth().Capsule(wrist, elbow, WristRadius, ElbowRadius, 10);
        m.Paint(Knuckles).Ellipsoid(hand, isFist ? Palm * 1.1f : Palm, 8);
    }
}
