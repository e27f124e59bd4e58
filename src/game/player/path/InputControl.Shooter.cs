using Yardbird.Game.Modes;

namespace Yardbird.Game.Player;

// What the cover shooter asks of the input besides the path: the view's switch, and its effects' volume.
public sealed partial class InputControl
{
    /// <summary>The other sounds have settled by then.</summary>
    private const float VolumeDelay = 2;

    public void ChangeGameType()
    {
        if (StrexGameController.Instance is not { } game)
            return;
        var wasThirdPerson = game.gameType == GameType.TPS;
        body?.Camera?.thirdPersonActive = !wasThirdPerson;
        game.gameType = wasThirdPerson ? GameType.FPS : GameType.TPS;
    }

    /// <summary>Every source on the player takes the cover shooter's effects volume, where there is one.</summary>
    public void SetVolume()
    {
        if (StrexSoundController.Instance is not { } sounds)
            return;
        foreach (var source in Object.Components.OfType<AudioSource>())
            source.Volume = sounds.soundVolume;
    }
}
