namespace Yardbird.Game.Core;

/// <summary>
/// Marks its object in the world, on the minimap and on the screen, with its distance, for as long as that object is
/// the level's objective or a part of it.
/// </summary>
public sealed class DestinationIconScript : MissionComponent
{
    private const float NearWithin = 10;
    private const float NearScale = 1.2f;
    private const float FarScale = 0.75f;

    /// <summary>The icon on the screen, which keeps itself over the object or at the nearest edge.</summary>
    public SceneObject go = null!;
    public Label distanceText = null!;

    /// <summary>The mark in the world, which carries the one on the minimap.</summary>
    public SceneObject beacon = null!;

    private int shownMetres = -1;

    /// <summary>Keeps the icon off the screen, to make room for a button.</summary>
    public bool GivesWay { get; set; }

    private bool IsObjective =>
        Record.startingTarget is { } target && (Object.IsWithin(target) || target.IsWithin(Object));

    protected override void OnLateFrame()
    {
        var isInPlay = Hud.mainPanel.IsActive;
        // Some steps show the next objective without naming it; the player is never left with nothing to follow.
        if (isInPlay && Record.startingTarget is not { IsActive: true })
            Record.startingTarget = Object;
        var isMarked = isInPlay && IsObjective;
        beacon.SetActive(isMarked);
        go.SetActive(isMarked && !GivesWay);
        if (isMarked)
            ShowDistance(Object.DistanceTo(Manager.Player.Object));
    }

    protected override void OnDisabled()
    {
        go.IfExists()?.SetActive(false);
        beacon.IfExists()?.SetActive(false);
    }

    protected override void OnDestroyed() => go.IfExists()?.Destroy();

    private void ShowDistance(float distance)
    {
        go.LocalScale = new(distance > NearWithin ? FarScale : NearScale);
        var metres = (int)MathF.Round(distance, MidpointRounding.AwayFromZero);
        if (metres != shownMetres)
            distanceText.Text = $"{shownMetres = metres} m";
    }
}
