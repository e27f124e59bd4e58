namespace Yardbird.Content.Missions;

// The guards whom the player bribes, talks to, follows or keeps away from.
public sealed partial class MissionBuilder
{
    /// <summary>The guard to bribe, who appears when the step before him is done.</summary>
    public Enemy_Behaviour MarkedGuard(Place place) => AsNextGuard(GuardToMeet(place, Looks.OldGuard, Icons.Cash));

    /// <summary>A corrupt guard with something to say.</summary>
    public Enemy_Behaviour TalkingGuard(Place place, string name, params Line[] lines) =>
        AsNextGuard(Talking(GuardToMeet(place, Looks.OldGuard, Icons.Talk), name, Speech.Guard, lines));

    /// <summary>
    /// The warden, to be talked to where an escort leads. He stands in sight all along: what waits for its turn, and
    /// is what the rules show and hide, is the word with him.
    /// </summary>
    public Enemy_Behaviour TalkingWarden(Place place, params Line[] lines)
    {
        var warden = Talking(GuardToMeet(place, Looks.Warden, Icons.Talk), "The warden", Speech.Warden, lines);
        Record.warden = InTurn(MeetingOf(warden.Object));
        return warden;
    }

    /// <summary>
    /// The warden on his round, who is only silenced with the knife: the player gets within arm's reach of him unseen.
    /// If his fall is a checkpoint, add a <see cref="Checkpoint"/> to his object.
    /// </summary>
    public Enemy_Behaviour Warden(params Place[] round)
    {
        var warden = GuardRig.Warden(Root, round[0].Facing(round[1]));
        Record.warden = Mark(warden.Object, Icons.Skull);
        warden.waypointsForWalking = [.. round[1..].Append(round[0]).Select(stop => Point("Warden's stop", stop))];
        warden.walk = warden.isPointToPointMovement = true;
        return warden;
    }

    /// <summary>
    /// Markers that lead one after another to a guard, whom the next step is about. They are the <c>nextGuard</c>.
    /// </summary>
    public SceneObject WayTo(Enemy_Behaviour guard, params IEnumerable<Place> way) =>
        Record.nextGuard = Directions(guard.Object, way);

    /// <summary>
    /// A guard who, when the player comes up, leads him to the warden and afterwards back again. Like the warden, he
    /// stands in sight all along, and his turn is the word with him. The ring around him, which the step before him
    /// shows, hides whoever walks with him from every other guard.
    /// </summary>
    public EscortGuard Escort(Place from, Place to, Place backTo, float ring = 2.5f)
    {
        var escort = Escorting(from, waitsInSight: true);
        escort.target_A = EscortEnd(escort, to, isFinal: false).Object;
        escort.target_B = EscortEnd(escort, backTo, isFinal: true).Object;

        var shelter = HidingPlace(from, ring).Object;
        shelter.SetParent(escort.Object);
        shelter.SetActive(false);
        Record.safeSpace = shelter;
        return escort;
    }

    /// <summary>A guard to be followed within some metres, to a quiet place where he asks for his bribe.</summary>
    public EscortGuard EscortToBribe(Place from, Place to, float within = 6, float graceSeconds = 5)
    {
        var escort = Escorting(from);
        (escort.radius, escort.totalTime) = (within, graceSeconds);
        var end = EscortEnd(escort, to, isFinal: true);
        escort.target_A = escort.target_B = end.Object;
        end.nextGuardPos = end.Object;
        end.nextPlayerPos = Point("Briber's place", to.Moved(ahead: Gestures.HandOverDistance).Turned(180));
        return escort;
    }

    /// <summary>
    /// A guard notices a player who stays this close to him for so long. A ring on the floor shows how close.
    /// </summary>
    public EnemyCheckSphere KeepAway(Enemy_Behaviour guard, float radius = 3, float graceSeconds = 2.5f)
    {
        var sphere = guard.Object.CreateChild("Too close");
        GroundPools.Show(sphere, radius, Palette.Danger, fill: 0.05f);
        return sphere.Add(
            new EnemyCheckSphere
            {
                agent = guard,
                checkradius = radius,
                totalCloseTime = graceSeconds,
            }
        );
    }

    /// <summary>
    /// Makes a guard hard to slip past: his gaze swings from side to side, and he senses whoever brushes by.
    /// </summary>
    public static void Vigilant(Enemy_Behaviour guard)
    {
        guard.Object.Find("Eyes")!.Add(new Enemy_Eyes());
        AddVolume(guard.Object.CreateChild("Detector"), BodyRadius, Layers.Sight).Add(new EnemyDetector());
    }

    private Enemy_Behaviour GuardToMeet(Place place, Look look, Icon icon)
    {
        var guard = GuardRig.Contact(Root, place, look, informs: true);
        AddVolume(guard.Object.CreateChild("Meeting zone"), TalkRadius).Add(new EnemyDetect());
        Mark(guard.Object, icon).Add(new HandOverShot(Player));
        return guard;
    }

    /// <param name="turn">What waits for its turn, if not the whole guard.</param>
    private Enemy_Behaviour AsNextGuard(Enemy_Behaviour guard, SceneObject? turn = null)
    {
        Record.hasNextGuard = true;
        Record.nextGuard = InTurn(turn ?? guard.Object);
        return guard;
    }

    private Enemy_Behaviour Talking(Enemy_Behaviour guard, string name, Speech voice, Line[] lines)
    {
        var animator = guard.Object.GetInChildren<Animator>()!;
        guard.Object.Add(
            new Conversation(name, voice, lines, Player)
            {
                IsOn = () => animator.Get(GuardParameters.Talking),
                Finish = guard.TalkingNext,
            }
        );
        return guard;
    }

    private static SceneObject MeetingOf(SceneObject guard) => guard.GetInChildren<EnemyDetect>()!.Object;

    private EscortGuard Escorting(Place from, bool waitsInSight = false)
    {
        var guard = GuardToMeet(from, Looks.OldGuard, Icons.Run);
        var meeting = guard.Object.GetInChildren<EnemyDetect>()!;
        AsNextGuard(guard, waitsInSight ? meeting.Object : null);
        meeting.isEscort = true;
        meeting.Object.Require<CapsuleCollider>().Radius = 2 * TalkRadius;
        var legs = guard.Object.Require<NavigationAgent>();
        (legs.Enabled, legs.Speed, legs.StoppingDistance) = (true, Gaits.Walk.Speed, 0);
        return guard.Object.Add(new EscortGuard());
    }

    private waypointDetect EscortEnd(EscortGuard escort, Place place, bool isFinal) =>
        Zone("End of the walk", place, 0.4f).Add(new waypointDetect { escort = escort, isFinal = isFinal });
}
