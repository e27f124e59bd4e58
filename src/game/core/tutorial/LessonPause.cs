namespace Yardbird.Game.Core;

/// <summary>
/// Takes some controls away just long enough for a hint to be noticed, so that ignoring it strands nobody.
/// </summary>
internal static class LessonPause
{
    private const float Seconds = 1.2f;

    public static void Hold(params string[] controls)
    {
        if (GameManager.Instance is not { } game || !IsAtLeisure(game))
            return;
        Show(false);
        game.After(Seconds, () => Show(!game.isInCover && !game.isStealthSituation));

        void Show(bool isShown) => Array.ForEach(controls, group => game.uiManager.ChangeBtnState(group, isShown));
    }

    private static bool IsAtLeisure(GameManager game) => game.uiManager.joyStick.IsActive && !game.IsAnyGuardAlerted;
}
