namespace Yardbird.Game.Core;

/// <summary>The triggers of a fade panel's state machine.</summary>
public static class FadeParameters
{
    public static readonly TriggerParameter FadeIn = new("FadeIn");
    public static readonly TriggerParameter FadeOut = new("FadeOut");
}

/// <summary>A fade panel that begins by fading in. Its clips' events take it on from there.</summary>
public sealed class fadeControl : Component
{
    private const float FadeOutDelay = 2;
    private const float FadeInDelay = 7;

    public void Fade_Out() => Run(SetAfter(FadeOutDelay, FadeParameters.FadeOut));

    public void Fade_In() => Run(SetAfter(FadeInDelay, FadeParameters.FadeIn));

    /// <summary>Hides the screen that the panel belongs to, two levels up.</summary>
    public void Kill_Parent() => Object.Parent?.Parent?.SetActive(false);

    protected override void OnCreated() => Object.Require<Animator>().Fire(FadeParameters.FadeIn);

    private IEnumerable<Wait> SetAfter(float seconds, TriggerParameter trigger)
    {
        yield return Wait.Seconds(seconds);
        Object.Require<Animator>().Fire(trigger);
    }
}

/// <summary>A fade panel that begins by fading out, and that intro shots bring back.</summary>
public sealed class gameplay_Fade : Component
{
    private const float HideDelay = 2.5f;

    public void FadeIn() => Object.Require<Animator>().Fire(FadeParameters.FadeIn);

    public IEnumerable<Wait> Hide()
    {
        yield return Wait.Seconds(HideDelay);
        Object.SetActive(false);
    }

    protected override void OnCreated() => Object.Require<Animator>().Fire(FadeParameters.FadeOut);
}
