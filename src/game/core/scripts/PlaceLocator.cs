namespace Yardbird.Game.Core;

/// <summary>A pointer that turns with a place for as long as that is there, and goes once it has gone.</summary>
public sealed class PlaceLocator : Component
{
    public SceneObject LOC = null!;

    /// <summary>It has pointed at least once.</summary>
    private bool Check;

    protected override void OnFrame()
    {
        if (LOC.Exists() && LOC.IsActive)
        {
            Object.Rotation = Rotations.Looking((Object.Position - LOC.Position).Flat());
            Check = true;
        }
        else if (Check)
        {
            Object.SetActive(false);
            Check = false;
        }
    }
}
