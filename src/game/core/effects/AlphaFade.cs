namespace Yardbird.Game.Core;

/// <summary>An effect that fades the graphic on its own object, starting afresh whenever that is switched on.</summary>
public abstract class AlphaFade : Component
{
    private Routine? playing;

    protected Graphic Graphic => Object.Get<Image>() ?? Object.Require<Graphic>();

    protected abstract IEnumerable<Wait> Play();

    protected override void OnEnabled() => Restart(ref playing, Play());

    protected IEnumerable<Wait> FadeTo(float alpha, float perSecond)
    {
        var graphic = Graphic;
        while (graphic.Alpha != alpha)
        {
            yield return Wait.NextFrame;
            graphic.Alpha = Scalar.MoveTowards(graphic.Alpha, alpha, perSecond * DeltaTime);
        }
    }
}

/// <summary>Brings an image or a text up from nothing to the strength that it had.</summary>
public sealed class FadeInController : AlphaFade
{
    private const float Rate = 0.9f;

    protected override IEnumerable<Wait> Play()
    {
        var targetAlpha = Graphic.Alpha;
        Graphic.Alpha = 0;
        return FadeTo(targetAlpha, Rate);
    }
}

/// <summary>Opens from black.</summary>
public sealed class FadeOutController : AlphaFade
{
    private const float Rate = 0.5f;

    protected override IEnumerable<Wait> Play()
    {
        Graphic.Colour = Colour.Black;
        return FadeTo(0, Rate);
    }
}

/// <summary>Closes to black.</summary>
public sealed class Fade_InController : AlphaFade
{
    private const float Rate = 0.75f;

    protected override IEnumerable<Wait> Play()
    {
        Graphic.Colour = Colour.Black.WithAlpha(0);
        return FadeTo(1, Rate);
    }
}

/// <summary>A camera's flash, which hides the panel that it lies on when it has died away.</summary>
public sealed class FlashEffectController : AlphaFade
{
    private const float RiseRate = 100;
    private const float HoldSeconds = 0.7f;
    private const float FallRate = 2;

    protected override IEnumerable<Wait> Play()
    {
        Run(FadeTo(1, RiseRate));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Run(FadeTo(0, FallRate)));
        Object.Parent?.SetActive(false);
    }
}
