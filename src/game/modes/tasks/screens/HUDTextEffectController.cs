namespace Yardbird.Game.Modes;

/// <summary>
/// A word that pops up on the HUD: each time it is shown it sounds, rises while it fades, and hides itself.
/// </summary>
public sealed class HUDTextEffectController : Component
{
    /// <summary>Screen heights grow downwards, so it rises from 50 up to 150 above its place.</summary>
    private static readonly Vector2 Low = new(0, -50);
    private static readonly Vector2 High = new(0, -150);
    private const float HidesAt = 140;
    private const float RiseRate = 1.6f;
    private const float FadeRate = 1.3f;

    private Label text = null!;
    private AudioSource? sound;
    private Colour col;
    private Routine? rising;

    protected override void OnCreated()
    {
        text = Object.Require<Label>();
        sound = Object.Get<AudioSource>();
    }

    protected override void OnEnabled()
    {
        sound?.Play();
        col = text.Colour.WithAlpha(1);
        text.Colour = col;
        Object.Require<Widget>().Offset = Low;
        Restart(ref rising, Rise());
    }

    private IEnumerable<Wait> Rise()
    {
        var widget = Object.Require<Widget>();
        var alpha = 1f;
        while (-widget.Offset.Y < HidesAt)
        {
            widget.Offset += (High - widget.Offset) * Scalar.Clamp01(RiseRate * DeltaTime);
            alpha = Scalar.MoveTowards(alpha, 0, FadeRate * DeltaTime);
            text.Colour = col.WithAlpha(alpha);
            yield return Wait.NextFrame;
        }
        Object.SetActive(false);
    }
}
