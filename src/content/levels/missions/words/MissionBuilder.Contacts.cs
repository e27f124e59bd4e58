namespace Yardbird.Content.Missions;

// The inmates whom the player works for.
public sealed partial class MissionBuilder
{
    /// <summary>With the player's own girth, this stops him about a hand-over away.</summary>
    private const float TalkRadius = 0.85f;

    /// <summary>Who wears which of the contacts' looks, so that a face means the same man in every mission.</summary>
    private static readonly Dictionary<string, Look> Faces = new()
    {
        ["Marlow"] = Looks.Contacts[0],
        ["Dutch"] = Looks.Contacts[1],
        ["Rook"] = Looks.Contacts[2],
        ["Stoker"] = Looks.Contacts[3],
        ["Ray"] = Looks.Contacts[4],
        ["Sully"] = Looks.Contacts[5],
    };

    private int contactsWritten;

    /// <summary>
    /// A contact who hands out the level's next task at the end of a talk. A second one waits for the first to send
    /// the player over. If the talk is a checkpoint, add a <see cref="Checkpoint"/> to his object.
    /// </summary>
    public FriendScript Contact(Place place, string name, params Line[] lines)
    {
        var contact = Friend(place, name, PersonMachines.Taker, Tags.Friend, Icons.Talk);
        contact.Object.Add(
            new Conversation(name, contactsWritten % 2 == 1 ? Speech.Inmate : Speech.Heavy, lines, Player)
            {
                IsOn = () =>
                    contact.talkingToFriend && contact.animator.Get(PersonParameters.State) == FriendScript.Talking,
                Finish = contact.AnimationEvent,
            }
        );
        return contact;
    }

    /// <summary>The objective that leads to a contact: his talk zone.</summary>
    public static SceneObject MeetingWith(FriendScript contact) => contact.talkZone;

    /// <summary>A contact who hands the player something, without a word.</summary>
    public FriendScript Supplier(Place place, string name = "Supplier")
    {
        Record.hasFriend = true;
        return Friend(place, name, PersonMachines.Giver, Tags.SecondFriend, Icons.Hand);
    }

    /// <summary>Has a contact, after his talk, walk over for a word with someone and so point him out.</summary>
    public void PointOut(FriendScript contact, SceneObject target)
    {
        contact.justStanding = false;
        contact.target = Mark(target, Icons.Skull);
        contact.agent = contact.Object.Add(new NavigationAgent { Speed = Gaits.Walk.Speed, StoppingDistance = 1.2f });
        contact.Object.Get<NavigationObstacle>()?.Enabled = false;
        var word = contact.Object.CreateChild("Word");
        word.SiblingIndex = 0;
        word.Add(
            new Cue(() =>
                contact is { talkingToFriend: false }
                && contact.animator.Get(PersonParameters.State) == FriendScript.Talking
            )
            {
                Delay = Gestures.Talk.Seconds,
                Then = contact.AnimationEvent,
            }
        );
    }

    /// <summary>
    /// A contact whose talk begins when the player walks up, in the missions whose contacts a touch leaves alone.
    /// </summary>
    public FriendScript Hailed(FriendScript contact)
    {
        MeetingWith(contact).Add(new TalkOnArrival { contact = contact });
        return contact;
    }

    /// <summary>His talk zone carries the mark, and is what the level record knows him by.</summary>
    private FriendScript Friend(Place place, string name, StateMachine moves, string tag, Icon icon)
    {
        var look = Faces.GetValueOrDefault(name) ?? Looks.Contacts[contactsWritten % Looks.Contacts.Count];
        contactsWritten++;
        var (person, animator) = Person(name, place, look, moves);
        MakeSolid(person);
        person.Add(new HandOverShot(Player));
        var zone = Mark(AddVolume(person.CreateChild("Talk zone"), TalkRadius), icon);
        zone.Tag = tag;
        Record.friend = InTurn(zone);
        var friend = person.Add(
            new FriendScript
            {
                animator = animator,
                character = Player.Character,
                talkZone = zone,
            }
        );
        Player.Character.friend ??= friend;
        return friend;
    }
}
