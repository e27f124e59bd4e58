namespace Yardbird.Game.Core;

/// <summary>Runs the film that a player's first mission opens with, and then goes on to the mission.</summary>
public sealed class CutSceneEvent : Component
{
    /// <summary>However it is watched, the film gives way to the mission by then.</summary>
    public const float Seconds = 115;

    /// <summary>Shown while the mission is loaded.</summary>
    public SceneObject loadingScreen = null!;

    /// <summary>Ends the film: by its last marker, its skip button or the clock.</summary>
    public void SwitchScene()
    {
        loadingScreen.SetActive(true);
        App.Scenes.Load(SceneNames.Mission);
    }

    protected override void OnCreated()
    {
        if (SoundController.instance is { } sound)
        {
            sound.StopMusics();
            sound.StopMusic();
        }
        After(Seconds, SwitchScene);
    }
}
