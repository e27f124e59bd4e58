/*
 * Registers the first mission's lessons as cues, each a card or an action paired with a condition
 * on the player's position and the state of the job. Build is the entry point and is called once,
 * after the guards and tools are in place. The job moves through stages: before the contact,
 * collecting, tools in hand, and rota in hand, and OpenTheWayOn makes the step out of collecting.
 * The small predicates at the end treat missing or dead guards as absent, so the conditions can go
 * on being asked after a guard is gone.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

/// <summary>
/// What the first mission says, and when. Every lesson goes by where the player is and how the job stands.
/// </summary>
internal sealed partial class FirstLessons(MissionBuilder level)
{
    /// <summary>
    /// How near to the searchlight's gate its lesson starts, and to a guard that of the takedown or the bribe.
    /// </summary>
    private const float Approach = 6;

    private readonly TutorialManager tutorial = level.Root.Add(new TutorialManager());
    private readonly Strip rack = level.Hud.Ui.tutorialGroup.Require<Widget>().CardRack("Steps");
    /// <summary>
    /// Set by a cue the first time the player takes cover, and it stays set after he steps out, so
    /// the cover lesson isn't given twice.
    /// </summary>
    private bool hasTakenCover;

    private GameManager Game => level.Game;
    private Vector3 Feet => level.Player.Object.Position;

    /// <summary>
    /// False both before the contact has spoken and after the tools are in hand, because HasTools
    /// overrides a marker that is still active. It needs itemProcure to be set before the cues are
    /// asked.
    /// </summary>
    private bool IsCollecting => level.Record.itemProcure!.IsActive && !HasTools;
    private bool HasTools { get; set; }
    private bool HasIntel => level.Player.Character.hasItem;
    private bool IsPastFence => Feet.X > Courtyard.EastFence;
    /// <summary>
    /// The ground east of the fence is split at the compound's north gate: a smaller Z is the
    /// compound, and the rest, including the line itself, is the pit. The two can't both hold.
    /// </summary>
    private bool IsInCompound => IsPastFence && Feet.Z < WorksCompound.NorthGate.Foot.Z;
    private bool IsInPit => IsPastFence && !IsInCompound;

    public void Build()
    {
        var cues = level.Root.Add(new LessonCues(tutorial));
        level.Hud.Ui.tutorialGroup.SetActive(true);

        // The hint volumes, the SEEN bar and the cover behind the crates bring these three up themselves.
        var moving = tutorial.movingStep = Step(
            "Getting about",
            "Walk up to your contact, under the amber marker.",
            ("W A S D", "Move"),
            ("Mouse", "Look around")
        );
        var light = tutorial.searchlightStep = Step(
            "Searchlight",
            "Its pool of light fills the SEEN bar. Wait until it swings away, then dash across.",
            ("Shift", "Run")
        );
        var cover = tutorial.coverStep = Step(
            "Cover",
            "Guards can't see through solid things. Get behind the crates.",
            ("Q", "Take cover")
        );

        cues.KeepQuiet(() => !Game.uiManager.mainPanel.IsActive);
        // Conditions overlap, so the lessons run from urgent to general. Two metres from the
        // crates, with the gatekeeper at his post, both Cover and Distraction apply; once cover
        // has been taken, only Distraction does. Place a new lesson with that in mind.
        cues.Teach(
            Step("Spotted", "Face him and fight. Keep punching until he drops.", ("Left click", "Punch")),
            IsHunted
        );
        cues.Teach(
            Step("Too close", "He heard you. Silence him before he turns!", ("E", "Silence")),
            () => Game.isStealthSituation
        );
        AddTimedHints(cues);
        cues.Teach(moving, () => !HasTools && !IsCollecting);
        cues.Teach(light, () => IsCollecting && !IsInCompound && IsNearLight());
        cues.Teach(
            cover,
            () =>
                IsCollecting
                && IsInPit
                && !hasTakenCover
                && IsAtPost(Game.secondEnemy)
                && IsNear(FirstRound.BehindCrates, 2.6f)
        );
        // Covers the strip from 2 short of the west fence as far as the east fence.
        cues.Teach(
            Step("Vision cones", "A guard sees only what his cone covers. Watch his round, and cross behind his back."),
            () => IsCollecting && !IsPastFence && Feet.X > Courtyard.WestFence - 2
        );
        TeachTheRock(cues);
        TeachTheTakedown(cues);
        TeachTheSmoke(cues);
        cues.Teach(
            Step("The way back", "Take the rota to your contact on the ball court. Mind the patrol."),
            () => HasIntel
        );
        // The condition doesn't rule out a player who already has the rota, which is why the way
        // back is listed before it.
        cues.Teach(
            Step("A bribe", "The marked guard won't raise the alarm. Walk up to him, and offer what he likes."),
            () => HasTools && !IsPastFence && level.Record.startingTarget is not null
        );

        cues.Once(() => Game.isInCover, () => hasTakenCover = true);
        cues.Once(() => level.Record.nextGuard!.IsActive, OpenTheWayOn);
    }

    private void TeachTheRock(LessonCues cues)
    {
        // Both flares start hidden. The cue below lights the throwing spot and the drum marker,
        // while the gate's flare is only handed to the tutorial manager.
        var (spot, gate) = (
            Flare("Throw from here", FirstRound.ThrowingSpot),
            Flare("Gate", new(WorksCompound.NorthGate.Foot, 0))
        );
        var overDrum = level.Point("Drum marker", FirstRound.Drum.Raised(-0.6f));
        Markers.Overhead.Build(overDrum);
        overDrum.SetActive(false);
        (tutorial.firsttflare, tutorial.gateFlare) = (spot, gate);
        tutorial.gotoGate = Step("Your chance", "He has his back to the gate. Slip through it.");

        cues.Teach(
            Step(
                "Distraction",
                "A guard watches the only gate. Stand in the blue ring, and lure him to the drum.",
                ("T", "Throw a rock")
            ),
            () => IsCollecting && IsInPit && IsAtPost(Game.secondEnemy)
        );
        // Holds whether or not the gatekeeper is at his post, so it has to follow Distraction,
        // whose condition is the narrower one.
        cues.Teach(tutorial.gotoGate, () => IsCollecting && IsInPit && Game.secondEnemy.Exists());
        // Waits until the light is behind the player and the cover lesson is done or out of reach.
        // The 2.6 is the same distance that the cover lesson uses in Build, and the two should
        // change together.
        cues.Once(
            () =>
                IsCollecting && IsInPit && !IsNearLight() && (hasTakenCover || !IsNear(FirstRound.BehindCrates, 2.6f)),
            () => Switch(true, spot, overDrum)
        );
        cues.Once(() => Game.dist || IsInCompound, () => overDrum.Destroy());
        cues.Once(() => IsInCompound, () => RemoveFlares(spot, gate));
    }

    private void TeachTheTakedown(LessonCues cues)
    {
        cues.Once(() => IsCollecting && IsInCompound, Game.SetFirstEnemyPos);
        cues.Teach(
            Step(
                "Takedown",
                "The last tool lies under his nose. Walk up behind him, clear of his cone.",
                ("E", "Take down")
            ),
            () => IsCollecting && IsInCompound && IsStanding(Game.firstEnemy) && !level.Player.Character.IsCommitted
        );
    }

    /// <summary>
    /// Setting HasTools ends IsCollecting at once, which silences the collecting lessons before the
    /// gate opens and the smoke lesson wakes.
    /// </summary>
    private void OpenTheWayOn()
    {
        HasTools = true;
        level.Premises[Courtyard.CompoundGate].Open();
        smokeLesson?.SetActive(true);
    }

    /// <summary>
    /// The card goes on the rack and also into the manager's steps, in order of creation. The timed
    /// hints skip this method and so aren't among the steps.
    /// </summary>
    private SceneObject Step(string title, string text, params (string, string)[] keys)
    {
        var card = rack.LessonCard(title, text, keys);
        tutorial.steps = [.. tutorial.steps, card];
        return card;
    }

    private SceneObject Flare(string name, Place place)
    {
        var flare = level.Point(name, place);
        Markers.MarkGround(flare, Palette.Cool);
        flare.SetActive(false);
        return flare;
    }

    /// <summary>
    /// The manager's references are cleared before the flares are destroyed, so that it isn't left
    /// holding dead objects. The gotoGate card is only let go, not destroyed.
    /// </summary>
    private void RemoveFlares(params SceneObject[] flares)
    {
        (tutorial.firsttflare, tutorial.gateFlare, tutorial.gotoGate) = (null, null, null);
        Array.ForEach(flares, flare => flare.Destroy());
    }

    /// <summary>
    /// Passes over objects that are already gone: the drum marker, for one, may be destroyed before
    /// the cue that lights it comes true.
    /// </summary>
    private static void Switch(bool isOn, params SceneObject[] objects) =>
        Array.ForEach(objects, item => item.IfExists()?.SetActive(isOn));

    private bool IsNear(Vector3 place, float metres) => Feet.FlatDistanceTo(place) < metres;

    /// <summary>
    /// Looks at X alone, and reaches further on the near side: from 8 before the light's starting
    /// point to 3 beyond it.
    /// </summary>
    private bool IsNearLight() =>
        Feet.X > FirstRound.LightFrom.Position.X - Approach - 2
        && Feet.X < FirstRound.LightFrom.Position.X + Approach / 2;

    /// <summary>
    /// False for a guard who is null, destroyed, dead or without Enemy_Behaviour, so callers may
    /// use his position once this is true.
    /// </summary>
    private static bool IsStanding(SceneObject? guard) =>
        guard.IfExists()?.Get<Enemy_Behaviour>() is { Death_Chk: false };

    private static bool IsAtPost(SceneObject? gatekeeper) =>
        IsStanding(gatekeeper) && gatekeeper!.Position.FlatDistanceTo(FirstRound.Gatekeeper) < 1;

    /// <summary>
    /// A dead guard whose alert flag is still up doesn't count.
    /// </summary>
    private bool IsHunted()
    {
        foreach (var guard in Game.enemies)
            if (guard.IfExists()?.Get<Enemy_Behaviour>() is { Alert_Chk: true, Death_Chk: false })
                return true;
        return false;
    }
}
