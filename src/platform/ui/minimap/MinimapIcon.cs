namespace Yardbird.Platform.Ui;

/// <summary>Marks an object in the world on every minimap, for as long as both it and this component are on.</summary>
public sealed class MinimapIcon : Component
{
    /// <summary>Without one it is a dot.</summary>
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public float Size { get; set; } = 14;

    /// <summary>
    /// Waits at the rim while its object is out of range, and lies on top of other icons: for objectives.
    /// </summary>
    public bool StaysOnMap { get; set; }

    /// <summary>The top of the sprite points the way that the object faces.</summary>
    public bool ShowsHeading { get; set; }

    public override int Order => RunOrder.Platform;

    /// <summary>Takes away whatever icons the object has, at once, so that it can be given another.</summary>
    public static void RemoveFrom(SceneObject? marked)
    {
        foreach (var icon in marked?.Components.OfType<MinimapIcon>() ?? [])
        {
            icon.Enabled = false;
            icon.Remove();
        }
    }

    protected override void OnEnabled() => App.Ui.MinimapIcons.Add(this);

    protected override void OnDisabled() => App.Ui.MinimapIcons.Remove(this);
}
