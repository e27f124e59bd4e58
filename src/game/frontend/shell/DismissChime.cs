using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>Sounds the step back as the dialog that it is on is dismissed.</summary>
public sealed class DismissChime : Component
{
    protected override void OnDisabled()
    {
        // Only its own hiding: a page or a scene that goes with it takes the dialog away without a word.
        if (!Object.IsActiveSelf)
            SoundController.instance?.PlayBackSound();
    }
}
