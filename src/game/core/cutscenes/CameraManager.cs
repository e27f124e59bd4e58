namespace Yardbird.Game.Core;

/// <summary>The shot that ends a level. The exit switches it on, and the shot's clip ends the mission.</summary>
public sealed class CameraManager : Component
{
    /// <summary>The state of the player's machine that he holds during the shot.</summary>
    public const string NoddingState = "Nodding";

    private const float FadeSeconds = 2;

    public AnimationStates animStates = AnimationStates.PanningShot;

    /// <summary>The inmate who shares the shot.</summary>
    public Prisoner_State? p_State;
    public SceneObject? levelTrigger;
    public SceneObject playerPos = null!;
    public Animator camAnim = null!;
    public Animator playerAnim = null!;

    public enum AnimationStates
    {
        NoState,
        PanningShot,
    }

    public void OnGameCompleteEvent()
    {
        if (GameManager.Instance is not { } game)
            return;
        game.fader.SetActive(true);
        After(FadeSeconds, () => game.LevelComplete(0));
    }

    protected override void OnEnabled()
    {
        levelTrigger?.SetActive(false);
        camAnim.Play(animStates.ToString());
    }
}
