using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>A soft tick as the pointer comes onto each button of the menus.</summary>
public sealed class HoverChime : Component
{
    private Control? last;

    protected override void OnFrame()
    {
        var pointedAt = App.Ui.PointedAt;
        if (pointedAt is not null && pointedAt != last)
            SoundController.instance?.PlayHoverSound();
        last = pointedAt;
    }
}
