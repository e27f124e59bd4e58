namespace Yardbird.Game.Core;

/// <summary>
/// Switching its object on dips the screen to black. It clears when it is switched off, and otherwise by itself, in a
/// pause too, so that no step can leave the player in the dark.
/// </summary>
/// <param name="veil">Lies on another object, as it is still fading when this one has gone.</param>
public sealed class ScreenFader(Graphic veil) : Component
{
    private const float FadeSeconds = 0.6f;

    /// <summary>Steps move people and cameras two seconds after asking for the dark.</summary>
    private const float ClearsAfter = 2.3f;

    private Routine? clearing;
    private Tween? fade;

    /// <summary>A dip that is only long enough to hide a cut.</summary>
    public void Blink()
    {
        Object.SetActive(true);
        Restart(ref clearing, ClearAfter(FadeSeconds));
    }

    protected override void OnEnabled()
    {
        Fade(1);
        Restart(ref clearing, ClearAfter(ClearsAfter));
    }

    protected override void OnDisabled() => Fade(0);

    private IEnumerable<Wait> ClearAfter(float seconds)
    {
        yield return Wait.UnscaledSeconds(seconds);
        Object.SetActive(false);
    }

    private void Fade(float alpha)
    {
        fade?.Cancel();
        if (veil.Exists())
            fade = veil.FadeTo(alpha, FadeSeconds).Unscaled();
    }
}
