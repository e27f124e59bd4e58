namespace Yardbird.Content.Props.Weapons;

/// <summary>A firearm to hold: the middle of its grip is the origin, and it fires along +Z.</summary>
/// <param name="Muzzle">Where shots and the flash come out.</param>
public sealed record Gun(string Name, Prop Prop, Vector3 Muzzle)
{
    /// <summary>Puts the gun on a grip, and returns its muzzle, a child of the gun's own object.</summary>
    public SceneObject HoldIn(SceneObject grip) =>
        Prop.ShowOn(grip.CreateChild(Name)).CreateChild(nameof(Muzzle), Muzzle);
}
