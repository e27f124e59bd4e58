/*
 * Adds the hints that come up outside the ordinary run of lesson steps: timed cards, trigger
 * volumes on the ground, and the smoke lesson at the compound gate. Build in the other half of the
 * class calls AddTimedHints and TeachTheSmoke once each while it registers its cues. From then on
 * the cues' conditions do the work, reading the shared state of the job (IsCollecting, HasTools,
 * hasTakenCover) and switching the volumes on and off. The smoke lesson is built asleep and is
 * woken by OpenTheWayOn.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Missions;

// The hints that run on a timer or lie on the ground as volumes, and the smoke lesson, which is made of those.
internal sealed partial class FirstLessons
{
    private const float VolumeHeight = 2;
    private const float AimingHintSeconds = 5;

    /// <summary>
    /// Scratch list for the overlap query in IsGateInSmoke, kept in a field so that repeated checks
    /// reuse it. Its contents mean something only straight after that query.
    /// </summary>
    private readonly List<Collider> atTheGate = [];
    /// <summary>
    /// Null until TeachTheSmoke has run, and inactive from then until the tools are collected.
    /// </summary>
    private SceneObject? smokeLesson;

    private void AddTimedHints(LessonCues cues)
    {
        var timed = level.Hud.Ui.explanatoryTutorials.Require<Widget>().CardRack("Timed");
        var hints = level.Hud.Ui.explanatoryTutorials.Add(new StartingTutorial());
        hints.groups =
        [
            timed.LessonCard(
                "Finding the way",
                "The amber marker, the arrow at your feet and the map all lead to the next tool.",
                ("Shift", "Run")
            ),
        ];
        hints.coverControls =
        [
            timed.LessonCard("In cover", "Edge to the corner to peek round it.", ("A D", "Edge along")),
            timed.LessonCard("In cover", "Step out when you have seen enough.", ("Q", "Leave cover")),
        ];
        // Waits for the clock to run as well, so that the cards don't begin while the game stands
        // still.
        cues.Once(() => IsCollecting && level.App.Clock.TimeScale > 0, () => hints.Run(hints.ShowTutorial()));
        var tip = level.Root.Add(
            new LevelTipsEventHandler { message = "Lose from here, and you can go on from the checkpoint." }
        );
        // The tip about checkpoints is only for those who got here in one go; a player who resumed
        // has already seen one work.
        cues.Once(() => HasTools && !Game.IsResumed, () => tip.ShowATip(0));
        cues.Once(() => HasTools && (IsNear(FirstRound.SmokeSpot, 1.5f) || !IsInCompound), Game.EraseTutorial);

        var container = level.Hud.Hint("", out var words);
        var line = words.Hidden();
        // The frame follows the line inside it, so that no empty box is left when TutorialPoints
        // hides the line.
        container.Require<Widget>().ShownWhile(() => line.Object.IsActiveSelf);
        var insideGate = Volume("Container hint", WorksCompound.NorthGate.Front, 1);
        insideGate.Add(new TutorialPoints { tips = line });
        cues.Once(() => HasTools, () => insideGate.SetActive(false));

        var aiming = timed.LessonCard(
            "Distraction",
            "Put the middle of the screen on the red drum.",
            ("T", "Throw a rock")
        );
        var ring = Volume("Aiming hint", FirstRound.ThrowingSpot, 0.7f);
        ring.Add(new ThrowStone { obj = aiming, time = AimingHintSeconds });
        var crates = Volume("Cover hint", FirstRound.BehindCrates, 0.5f);
        crates.Add<PlayerCover>();
        // Both volumes sleep until the gatekeeper stands at his post. The cover hint goes once
        // cover has been taken, but the throwing hint stays until he leaves or a guard is alerted.
        // The aiming card is switched off along with its ring, since it may still be up for its
        // five seconds.
        Switch(false, ring, crates);
        cues.Once(() => IsCollecting && IsAtPost(Game.secondEnemy), () => Switch(true, ring, crates));
        cues.Once(
            () => IsCollecting && (hasTakenCover || IsHunted() || !IsAtPost(Game.secondEnemy)),
            () => Switch(false, crates)
        );
        cues.Once(() => IsCollecting && (IsHunted() || !IsAtPost(Game.secondEnemy)), () => Switch(false, ring, aiming));

        // While one of these cards is up, the lesson steps are held back. The two racks use the
        // same offsets from the top left, so a card added above but left out of this list could
        // clash with a step.
        SceneObject[] all = [.. hints.groups, .. hints.coverControls, container, aiming];
        cues.KeepQuiet(() => Array.Exists(all, static hint => hint.IsActiveSelf));
        cues.Teach(
            Step("In cover", "Nobody sees you through it.", ("A D", "Edge along"), ("Q", "Leave cover")),
            () => Game.isInCover
        );
    }

    private void TeachTheSmoke(LessonCues cues)
    {
        // The hand-over and the hints hang under this one object, so a single SetActive puts them
        // to sleep here and wakes them together later.
        smokeLesson = level.Point("Smoke lesson", FirstRound.SmokeSpot);
        var handOver = Volume("Hand-over", FirstRound.SmokeSpot, 4.5f, smokeLesson);
        handOver.Add(new SmokeTutorial { smokeBtn = Game.smokeBtn });
        var hints = smokeLesson.CreateChild("Smoke hints");
        var point = Volume("Smoke hint", FirstRound.SmokeSpot, 1, hints);
        point.Add(new SmokeHintPoint());
        Markers.MarkGround(point, Palette.Cool);
        hints.Add(new SmokeHintManager { hintPoints = [point] });
        smokeLesson.SetActive(false);

        // IsStanding comes first because it also rejects a guard who is missing, and only then is
        // his position read.
        var sentry = () =>
            Game.enemies.Exists(guard => IsStanding(guard) && guard.Position.FlatDistanceTo(FirstRound.Sentry) < 1);
        bool IsBarred() => HasTools && IsInCompound && !HasIntel && sentry();
        bool HasGrenade() => level.App.Store.GetInt(StoreKeys.SmokeGrenades) > 0;

        cues.KeepQuiet(() =>
            SmokeGrenade.instance is { } aimer && (aimer.smokeImg.IsActive || aimer.hintText.IsActive)
        );
        // The three smoke steps share IsBarred and run from the narrowest condition to the widest.
        // The last one doesn't check the number of grenades, so it relies on the step before it
        // being offered first.
        cues.Teach(
            Step("Into the smoke", "Nobody sees you while you are inside the cloud. Go through before it clears."),
            () => IsBarred() && IsGateInSmoke()
        );
        cues.Teach(
            Step(
                "Smoke",
                "A sentry watches the open gate. Land a smoke grenade just beyond it.",
                ("G", "Hold, then let go")
            ),
            () => IsBarred() && HasGrenade()
        );
        cues.Teach(
            Step(
                "No smoke left",
                "Draw the sentry off the gate with a rock, or go back the way you came.",
                ("T", "Throw a rock")
            ),
            () => IsBarred() && !level.Player.Character.IsOccupied
        );
    }

    /// <summary>
    /// Hint volumes share the Zone layer with the smoke, so finding a trigger at the gate isn't
    /// enough: one of them must carry a SafeZone.
    /// </summary>
    private bool IsGateInSmoke() =>
        level.App.Physics.OverlapSphere(Courtyard.CompoundGate.Back, 1, atTheGate, new(Layers.Zone, Triggers: true))
        && atTheGate.Exists(static volume => volume.Object.Get<SafeZone>() is not null);

    /// <summary>
    /// The height includes the round caps, so adding twice the radius keeps the straight part 2
    /// high: radius 1 gives a height of 4, and radius 4.5 gives 11. Without a parent, the volume
    /// hangs under the level's root.
    /// </summary>
    private SceneObject Volume(string name, Place place, float radius, SceneObject? parent = null)
    {
        var volume = level.Point(name, place);
        volume.SetParent(parent ?? level.Root);
        volume.Layer = Layers.Zone;
        volume.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = VolumeHeight + 2 * radius,
                IsTrigger = true,
            }
        );
        return volume;
    }
}
