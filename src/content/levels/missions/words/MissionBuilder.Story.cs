namespace Yardbird.Content.Missions;

// Places that move the story on, or end it.
public sealed partial class MissionBuilder
{
    /// <summary>The way out, which wins the level.</summary>
    public LevelCompleteTrigger Exit(Place place)
    {
        Record.levelCompleteTrigger = Spot("Exit", place, Icons.Flag);
        return Record.levelCompleteTrigger.Add(new LevelCompleteTrigger());
    }

    /// <summary>
    /// A place to reach, marked like a way out, that wins the level as soon as the player steps in, with no ending shot
    /// and with the HUD left up until the result.
    /// </summary>
    public PlayerDetect Destination(Place place)
    {
        Record.levelCompleteTrigger = Spot("Destination", place, Icons.Flag);
        return Record.levelCompleteTrigger.Add(new PlayerDetect());
    }

    /// <summary>
    /// A way out that nothing marks, which the player finds by what he has been told. It is open from the start.
    /// </summary>
    public LevelCompleteTrigger UnmarkedExit(Place place)
    {
        Record.levelCompleteTrigger = Zone("Exit", place);
        return Record.levelCompleteTrigger.Add(new LevelCompleteTrigger());
    }

    /// <summary>A way out in front of an inmate who waits for the player's report.</summary>
    public LevelCompleteTrigger ReportTo(Place inmate)
    {
        Inmate(inmate, Prisoner_State.State.IdleNew);
        return Exit(inmate.Moved(ahead: ChatDistance));
    }

    /// <summary>
    /// A way out in front of a regular contact, who has given his job beforehand and waits without a word.
    /// </summary>
    public LevelCompleteTrigger ReportTo(Place place, string contact)
    {
        MakeSolid(LooseInmate(place, Prisoner_State.State.IdleNew, Faces[contact]).Object);
        return Exit(place.Moved(ahead: ChatDistance));
    }

    /// <summary>
    /// Takes the player elsewhere behind a fade, where <paramref name="next"/>, or else the exit, awaits.
    /// </summary>
    public EnterTrigger Passage(Place from, Place to, string objective, SceneObject? next = null) =>
        StoryTrigger(
            from,
            next,
            new()
            {
                level = next is null ? EnterTrigger.Level.Level15 : EnterTrigger.Level.Level12,
                nextPlayePos = Point("Arrival", to),
                messages = [objective],
                nextTrigger = next,
            }
        );

    /// <summary>Where a scripted fight starts, by switching its object on.</summary>
    public EnterTrigger FightAt(Place place, SceneObject fight) =>
        StoryTrigger(place, null, new() { level = EnterTrigger.Level.Level10, timeLine = fight }, Icons.Fist);

    /// <summary>When the player comes by, shows something else for some seconds, under a caption.</summary>
    public TriggerPoint CutAway(Place where, Vector3 seenFrom, Vector3 subject, string caption, float seconds = 4)
    {
        var words = Overlay.Label(caption, Fonts.Heading.OverWorld).Sized(900, 80).At(Anchor.Bottom, y: 70).Hidden();
        var camera = Shot("Cut-away camera", seenFrom, subject, fieldOfView: 50);
        return Zone("Cut-away", where, 2 * SpotRadius)
            .Add(
                new TriggerPoint
                {
                    extraCam = camera,
                    stayOut = words.Object,
                    time = seconds,
                }
            );
    }

    /// <summary>Keeps an object to a fresh start, or to a start from a checkpoint.</summary>
    public static void OnlyWhen(SceneObject setUp, bool resumed) =>
        setUp.Add(new LevelStartTriggerScript()).startPointCategory = resumed
            ? LevelStartTriggerScript.StartPoint.StartpointB
            : LevelStartTriggerScript.StartPoint.StartpointA;

    private EnterTrigger StoryTrigger(Place place, SceneObject? next, EnterTrigger trigger, Icon? icon = null)
    {
        Record.enterTrigger = Before(next, Mark(Zone("Story trigger", place), icon ?? Icons.Door, ringed: true));
        return Record.enterTrigger.Add(trigger);
    }

    /// <summary>A hidden camera that takes over when it is shown.</summary>
    private SceneObject Shot(string name, Vector3 from, Vector3 subject, float fieldOfView)
    {
        var shot = Root.CreateChild(name, from);
        shot.LookAt(subject);
        shot.Add(new Camera { Priority = ShotPriority, FieldOfView = fieldOfView });
        shot.SetActive(false);
        return shot;
    }
}
