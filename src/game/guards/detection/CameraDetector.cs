namespace Yardbird.Game.Guards;

/// <summary>What a security camera sees. Stepping into it outside a safe zone fails the mission at once.</summary>
public sealed class CameraDetector : PlayerTrigger
{
    private static readonly Colour Caught = Colour.Hex(0xFF0000);

    /// <summary>The shapes that show the view, and their usual tint.</summary>
    public MeshRenderer[] view = [];
    public Colour simpleColor;
    public AudioClip? alarm;

    private bool isPlayerFound;

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (isPlayerFound || Manager.IsPlayerHidden)
            return;
        isPlayerFound = true;
        Manager.LevelFail("You were caught on camera", true);
        App.Audio.PlayAt(alarm, player.Position);
        Tint(Caught);
        Object.GetInParents<Sweep>()?.Enabled = false;
    }

    protected override void OnDisabled() => Tint(simpleColor);

    private void Tint(Colour colour)
    {
        foreach (var shape in view)
            shape.Tint = colour.WithAlpha(shape.Tint.A);
    }
}
