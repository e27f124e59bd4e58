namespace Yardbird.Game.Player;

// Things that change hands, and the steps of a mission that follow.
public sealed partial class PlayerCharacter
{
    private const float PartnerRange = 4;

    /// <summary>What was picked up at the contact, for the checkpoint.</summary>
    public CheckpointItem? _item;
    public bool hasItem;
    public FriendScript? friend;

    /// <summary>What is seen in his hand during a hand-over.</summary>
    public SceneObject parcel = null!;

    /// <summary>How far apart the giver and the taker stand.</summary>
    public float handOverDistance = 1.1f;

    private SceneObject? partner;

    private bool IsHandingOver => anim.Get(PlayerParameters.TakeItem) || anim.Get(PlayerParameters.GiveItem);

    /// <summary>Picks out whoever the hand-over is with, so that he can square up to him.</summary>
    public void BeginHandOver()
    {
        walkerComponent.StandUp();
        var contacts = App.World.All<FriendScript>().Select(contact => contact.Object);
        var guards = App.World.All<Enemy_Behaviour>().Select(guard => guard.Object);
        partner = contacts
            .Concat(guards)
            .Where(other => other.DistanceTo(playerObj) < PartnerRange)
            .MinBy(playerObj.DistanceTo);
    }

    /// <summary>The contact reaches for what he is being given.</summary>
    public void FriendlyAnim() => friend.IfExists()?.animator.Set(PersonParameters.TakeItem, true);

    /// <summary>He has been given the mission's item.</summary>
    public void EnemyAnim()
    {
        hasItem = true;
        anim.Set(PlayerParameters.TakeItem, false);
        switch (LevelNumber)
        {
            case 1:
                Announce("Report back the information");
                LeadTo(Record.friend);
                break;
            case 3:
                if (_item is not null)
                    NewCheckpointSystem.RecordTask(1, _item);
                Announce("Go to the corrupt guard to confirm the plan");
                if (Record.hasNextGuard)
                    LeadTo(Record.nextGuard);
                break;
            case 4:
                Announce("Go to the target and stash the drugs");
                if (Record.hasFriend)
                    Record.friend?.SetActive(true);
                break;
            case 13:
                Manager.LevelComplete(ResultDelay);
                break;
            default:
                Hud.nextDetailsPanel.SetActive(true);
                break;
        }
    }

    /// <summary>Two missions go on from the warden's death, which he has noted in the store.</summary>
    public void FinishWardenStep()
    {
        var (key, text, next) = LevelNumber switch
        {
            8 => ("warden10", "Head to the file cabinet", Record.itemProcure),
            11 => ("warden11", "Return your contact", Record.levelCompleteTrigger),
            _ => default,
        };
        if (key is null || App.Store.GetInt(key) != 1)
            return;
        Hud.mainPanel.SetActive(false);
        Announce(text);
        LeadTo(next);
        App.Store.SetInt(key, 0);
    }
}
