/*
 * Beats for as long as its object is on: every 0.8 seconds the scale snaps to 0.6 and springs back
 * to 1 within 0.2.
 */
namespace Yardbird.Game.Core;

/// <summary>Makes an icon pulse while it shows.</summary>
public sealed class WarningAnimationController : Component
{
    private const float Interval = 0.8f;
    private const float SmallestScale = 0.6f;
    private const float SpringSeconds = 0.2f;

    protected override void OnEnabled() => Every(Interval, Pulse, firstAfter: Interval);

    protected override void OnDisabled() => CancelCalls();

    private void Pulse()
    {
        Object.LocalScale = new(SmallestScale);
        Object.ScaleTo(1, SpringSeconds).Eased(Ease.OutBack);
    }
}
