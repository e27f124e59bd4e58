using System.Reflection;
using Yardbird.Content.Props.Devices;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Vehicles;
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Props;

/// <summary>
/// Every prop and effect, for checks and galleries. It reads them off their classes, so none can be forgotten.
/// </summary>
public static class PropCatalogue
{
    private static readonly Type[] Shelves =
    [
        typeof(VehicleProps),
        typeof(Helicopter),
        typeof(Guns),
        typeof(HandWeapons),
        typeof(Missiles),
        typeof(ToolProps),
        typeof(LootProps),
        typeof(DeviceProps),
        typeof(Swivels),
        typeof(CombatEffects),
        typeof(AirEffects),
        typeof(Markers),
    ];

    /// <summary>Each as a template that shows it.</summary>
    public static IEnumerable<Template> All =>
        Shelves
            .SelectMany(shelf => shelf.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(AsTemplate)
            .OfType<Template>();

    private static Template? AsTemplate(PropertyInfo entry) =>
        entry.GetValue(null) switch
        {
            Template template => template,
            Prop prop => new(entry.Name, item => prop.ShowOn(item)),
            Gun gun => new(entry.Name, item => gun.HoldIn(item)),
            Swivel swivel => new(entry.Name, item => swivel.MountOn(item)),
            _ => null,
        };
}
