namespace Yardbird.Content.Missions;

// Doors that need no key, and the volumes that end a walk.
public sealed partial class MissionBuilder
{
    private const float DoorReach = 1.7f;

    /// <summary>Deep enough that a guard walking through is wholly inside it for a moment.</summary>
    private const float DoorwayDepth = 0.6f;

    /// <summary>A shut door that the player opens with a button, from either side.</summary>
    public DoorOpen DoorToOpen(Doorway doorway)
    {
        var door = Premises[doorway];
        Game.doorBtn ??= Hud.Offer("Open door", Icons.Door).OnClick(Game.OpenDoor).Object;
        Game.animatedDoors = [.. Game.animatedDoors, Motor(door)];
        var zone = Zone("Door zone", new(doorway.Foot, doorway.Facing.Yaw), DoorReach);
        Root.Add(new Cue(() => door.IsOpen) { Then = Withdraw });
        return zone.Add(new DoorOpen { doorNo = Game.animatedDoors.Length - 1 });

        void Withdraw()
        {
            zone.SetActive(false);
            Game.doorBtn.SetActive(false);
        }
    }

    /// <summary>A door that opens as play begins, in the levels that <see cref="OpenDoor"/> knows.</summary>
    public void OpensAtStart(Doorway doorway)
    {
        Shut(doorway);
        Premises[doorway].Object.Add(new OpenDoor());
    }

    /// <summary>
    /// A door that slams as play begins, except in the levels in which <see cref="DoorAnim"/> keeps it open.
    /// </summary>
    public void ShutsAtStart(Doorway doorway) =>
        Premises[doorway].Object.Add(new DoorAnim { doorState = DoorAnim.DoorState.Close });

    /// <summary>
    /// A shut door that swings open when <paramref name="when"/> first holds, to let a guard out, and is then solid
    /// behind him: nobody follows him back in.
    /// </summary>
    public NewCollide ShutBehindGuard(Doorway doorway, Func<bool> when)
    {
        var motor = Motor(Premises[doorway]);
        Root.Add(new Cue(when) { Then = () => motor.Enabled = true });
        var way = Point("Doorway behind a guard", new(doorway.Foot, doorway.Facing.Yaw));
        way.Add(
            new BoxCollider
            {
                Centre = Vector3.Up * doorway.Height / 2,
                Size = new(doorway.Width, doorway.Height, DoorwayDepth),
                IsTrigger = true,
            }
        );
        return way.Add(new NewCollide());
    }

    /// <summary>A place that wins the level on the spot, with no ending shot.</summary>
    public SceneObject EndPoint(Place place)
    {
        var spot = Spot("End point", place, Icons.Flag);
        spot.Add(new ColliderDe { c_detect = ColliderDe.ColliderDetection.EndPoint });
        return spot;
    }

    /// <summary>An inmate whose talk sends the player to look someone up. Returns his talk zone.</summary>
    public SceneObject FriendlyInmate(Place place, string name, params Line[] lines)
    {
        var look = Faces.GetValueOrDefault(name) ?? Looks.Inmates[inmatesWritten++ % Looks.Inmates.Count];
        var (person, animator) = Person(name, place, look, PersonMachines.Caller);
        MakeSolid(person);
        var inmate = person.Add(new Prisoner_State { P_Anim = animator, friendPlayer = true });
        var zone = InTurn(Mark(Zone("Talk zone", place, TalkRadius), Icons.Talk));
        zone.Add(new ColliderDe { c_detect = ColliderDe.ColliderDetection.OtherPlayer, p_State = inmate });
        inmate.Object.Add(
            new Conversation(name, Speech.Inmate, lines, Player)
            {
                IsOn = () => inmate.P_Anim.CurrentState() == nameof(Prisoner_State.State.Talking),
                Finish = inmate.AnimationEvent,
            }
        );
        return zone;
    }

    private static DoorMotor Motor(Gate door)
    {
        door.StartsOpen = false;
        return door.Object.Add(new DoorMotor { door = door, Enabled = false });
    }
}
