/*
 * Checks fades by playing a set time and reading the image's alpha. The first test covers the
 * full-screen fader, which a step switches on and which clears itself. The second measures the
 * other effects at chosen moments.
 */
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

public sealed class FadeTests
{
    [Fact]
    public void TheFaderIsBlackWhenStepsCutAndThenClearsByItselfEvenInAPause()
    {
        using var app = TestApp.Empty();
        var canvas = app.World.Canvas("Screen");
        var veil = canvas.Image(null, Colour.Black.WithAlpha(0));
        var fader = canvas.Group("Fader").With(new ScreenFader(veil)).Object;

        // The time scale is never set back, so the second round runs wholly in a pause. It also
        // shows that switching the fader on again starts it anew.
        for (var dip = 0; dip < 2; dip++)
        {
            fader.SetActive(true);
            app.PlaySeconds(2);
            Assert.Equal(1, veil.Alpha);
            app.Clock.TimeScale = 0;
            app.PlaySeconds(1.1f);
            Assert.Equal(0, veil.Alpha);
        }
    }

    [Theory]
    [InlineData(typeof(FadeInController), 0.5f, 0.45f)]
    [InlineData(typeof(FadeInController), 2, 0.8f)]
    [InlineData(typeof(FadeOutController), 1, 0.5f)]
    [InlineData(typeof(Fade_InController), 1, 0.75f)]
    [InlineData(typeof(FlashEffectController), 0.6f, 1)]
    [InlineData(typeof(FlashEffectController), 0.95f, 0.5f)]
    public void EachFadeKeepsItsPace(Type effect, float seconds, float alpha)
    {
        using var app = TestApp.Empty();
        // Starts at 0.8 for a reason: the fade in reads 0.45 after half a second and ends at 0.8,
        // so it begins lower and returns to the image's own alpha rather than to 1.
        var image = app.World.Canvas("Screen").Image(null, Colour.White.WithAlpha(0.8f));
        image.With((Component)Activator.CreateInstance(effect)!);

        app.PlaySeconds(seconds);

        Assert.Equal(alpha, image.Alpha, tolerance: 0.04f);
    }
}
