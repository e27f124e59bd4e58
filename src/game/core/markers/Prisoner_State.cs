namespace Yardbird.Game.Core;

/// <summary>An inmate and what he is doing. One of them may be the player's friend, with a task to hand out.</summary>
public sealed class Prisoner_State : MissionComponent
{
    public State Enemy_State;
    public Animator P_Anim = null!;
    public bool friendPlayer;

    /// <summary>The values of <see cref="PersonParameters.State"/> for an inmate.</summary>
    public enum State
    {
        Idle,
        Sitting,
        Laying,
        walking,
        getHit,

        /// <summary>Lounging like a king.</summary>
        SittingLikeABadshah,
        Talking,
        Arguing,
        Warmup,
        PushUp,

        /// <summary>Stretching.</summary>
        KuchBhe,
        walk,
        SitUps,
        Boxing,
        Run,

        /// <summary>With his arms folded.</summary>
        IdleNew,
    }

    /// <summary>The friend's talk has ended.</summary>
    public void AnimationEvent()
    {
        if (!friendPlayer)
            return;
        P_Anim.CrossFade(nameof(State.Idle));
        if (Record.hasLaptop)
            LeadTo(Record.laptop);
        Announce("Search for the Prisoner on the terminal");
        Hud.MessageBox("Search for: DAVID KHAN");
        Hud.mainPanel.SetActive(true);
    }

    protected override void OnStarted()
    {
        if (Enum.IsDefined(Enemy_State))
            P_Anim.Set(PersonParameters.State, (int)Enemy_State);
    }
}
