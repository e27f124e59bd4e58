namespace Yardbird.Game.Guards;

// The victim's side of the player's takedowns.
public sealed partial class Enemy_Behaviour : IWallGrabbed
{
    public const string LeftSide = "Left";
    public const string RightSide = "Right";

    private const int FileCabinetLevel = 8;
    private const int WardenTaskLevel = 11;
    private const float GrabbedBodyLingers = 1.5f;

    private bool isKnifed;

    /// <summary>A stage's player is turning him for a grab, so he notices nothing.</summary>
    public bool EnemyBeingGrabbed { get; private set; }

    /// <summary>The knife, face to face.</summary>
    public void StealthTakeDown()
    {
        if (Object.Get<DestinationIconScript>() is { } marker)
        {
            marker.Enabled = false;
            MinimapIcon.RemoveFrom(Object);
        }
        if (warden)
            RecordTheWardensFall();
        isKnifed = true;
        if (Player.Exists())
            Object.Face(Player.Position);
        Succumb(GuardParameters.StealthAttack);
    }

    public void EnemyGrabbedFromBehind() => Succumb(GuardParameters.TakeDownFromBehind);

    /// <summary>The tutorial's staged kill.</summary>
    public void Strangle()
    {
        GoLimpInHisHands();
        Enemy_Anim.Set(GuardParameters.Strangling, true);
    }

    /// <summary>Turns towards a player who waits round a corner.</summary>
    public void EnemyTurn(string Side)
    {
        EnemyBeingGrabbed = true;
        if (Side is LeftSide or RightSide)
            Enemy_Anim.Fire(Side == LeftSide ? GuardParameters.TurnL : GuardParameters.TurnR);
    }

    /// <summary>Is pulled round that corner.</summary>
    public void EnmeyGrabbed_Wall(string Side) =>
        Succumb(Side == LeftSide ? GuardParameters.A_Left : GuardParameters.A_Right);

    /// <summary>The moment of that grab at which he drops.</summary>
    public void Grab_Fall()
    {
        Object.SetParent(null);
        if (Player.Exists())
            Object.Position = Object.Position with { Y = Player.Position.Y };
        After(GrabbedBodyLingers, Destroy_Assinated);
        Escape.Player_BehaviourController.Instance?.GrabbedGuardFell();
    }

    /// <summary>
    /// The knife's own end moves the story on. A warden who falls any other way, beaten in a fight, must do so too, or
    /// the level could never be won.
    /// </summary>
    private void WhenTheWardenFalls()
    {
        if (isKnifed || Mission is not { } mission)
            return;
        RecordTheWardensFall();
        mission.playerCharacter.FinishWardenStep();
    }

    /// <summary>The end of the player's clip reads these, and gives him his next objective.</summary>
    private void RecordTheWardensFall()
    {
        if (Level == FileCabinetLevel)
            App.Store.SetInt("warden10", 1);
        if (Level != WardenTaskLevel)
            return;
        App.Store.SetInt("warden11", 1);
        if (Mission?.level.warden?.Get<CheckpointItem>() is { } checkpoint)
            NewCheckpointSystem.RecordTask(2, checkpoint);
    }
}
