namespace Yardbird.Game.Objectives;

/// <summary>A volume that wins the level, or starts a talk with an inmate.</summary>
public sealed class ColliderDe : PlayerTrigger
{
    /// <summary>The inmate to talk to.</summary>
    public Prisoner_State? p_State;
    public ColliderDetection c_detect;

    public enum ColliderDetection
    {
        EndPoint,
        OtherPlayer,
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        if (c_detect == ColliderDetection.EndPoint)
        {
            Manager.LevelComplete(ResultDelay);
            return;
        }
        Object.SetActive(false);
        Unmark(Object);
        Hud.mainPanel.SetActive(false);
        p_State?.P_Anim.CrossFade(nameof(Prisoner_State.State.Talking));
    }
}
