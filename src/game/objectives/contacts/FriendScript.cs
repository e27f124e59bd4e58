namespace Yardbird.Game.Objectives;

/// <summary>A contact: an inmate who hands out the next task at the end of a talk, and gives or takes things.</summary>
public sealed partial class FriendScript : MissionComponent
{
    /// <summary>The values of <see cref="PersonParameters.State"/> for a contact.</summary>
    public const int Idle = 0,
        Talking = 1,
        Walking = 2;

    /// <summary>
    /// He hands out tasks where he stands. Otherwise he walks over to <see cref="target"/> for a word.
    /// </summary>
    public bool justStanding = true;
    public bool talkingToFriend;
    public bool moveTowardsTarget;
    public Animator animator = null!;
    public SceneObject? target;
    public NavigationAgent? agent;
    public PlayerCharacter character = null!;

    /// <summary>Where the player meets him, which the level's steps lead to.</summary>
    public SceneObject talkZone = null!;

    /// <summary>Starts a talk: with the player if it is <paramref name="friendly"/>, or else with the target.</summary>
    public void LookAtTarget(SceneObject lookAt, bool friendly)
    {
        talkingToFriend = friendly;
        if (friendly)
        {
            Record.startingTarget = null;
            Hud.mainPanel.SetActive(false);
        }
        else
            Victim?.animator.Set(VictimParameters.Talking, true);
        animator.Set(PersonParameters.State, Talking);
        FaceEachOther(Object, lookAt);
    }

    /// <summary>A talk has ended.</summary>
    public void AnimationEvent()
    {
        if (!justStanding && talkingToFriend)
        {
            WalkToTarget();
            return;
        }
        animator.Set(PersonParameters.State, Idle);
        Hud.mainPanel.SetActive(true);
        Hud.nextDetailsPanel.SetActive(true);
        if (justStanding)
            HandOutTask();
        else
            SendTheTargetOff();
    }

    /// <summary>He holds something out.</summary>
    public void Friendly_2()
    {
        if (LevelNumber is 3 or 4)
            character.anim.Set(PersonParameters.TakeItem, true);
    }

    /// <summary>A hand-over has ended.</summary>
    public void FriendlyAnim()
    {
        animator.Set(PersonParameters.TakeItem, false);
        if (LevelNumber is 1 or 14)
            Manager.LevelComplete(ResultDelay);
    }

    protected override void OnFrame()
    {
        if (!moveTowardsTarget || agent!.RemainingDistance > agent.StoppingDistance)
            return;
        moveTowardsTarget = false;
        LookAtTarget(target!, friendly: false);
    }

    /// <summary>The one he pointed out goes on his way, and the player is to follow him.</summary>
    private void SendTheTargetOff()
    {
        if (Victim is { } victim)
        {
            victim.MoveToNext();
            victim.startMission = true;
            victim.Object.Add(new MinimapIcon { Sprite = victim.victomIcon, Colour = Colour.Hex(0xFF0000) });
        }
        Instruct("Follow The Target and Assassinate Him", target);
    }

    private NewVictomScript? Victim => target.IfExists()?.Get<NewVictomScript>();

    private void WalkToTarget()
    {
        animator.Set(PersonParameters.State, Walking);
        moveTowardsTarget = true;
        agent!.SetDestination(target!.Position);
    }
}
