/*
 * Puts the scene together in an order that later steps rely on: the prison and services, the
 * player's rig, the controller, the HUD, the lock point and checkpoint, a handler for the second
 * mission, and then the table of stages. The Game_Controller is the shared state: the helpers fill
 * in its fields one after another while its object is switched off. PlayRoot gathers what play
 * needs under a single switch. That switch is thrown at once when there is no stage, and otherwise
 * handed to StageOpenings, which decides when play begins.
 */
using Yardbird.Content.Missions;
using Yardbird.Content.Props.Effects;
using Yardbird.Content.Props.Pickups;
using Yardbird.Content.Props.Weapons;
using Yardbird.Content.Stages;
using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Content.Scenes;

/// <summary>
/// The scene in which every stage of the prison escape is played: the prison, the player, the HUD and one stage.
/// </summary>
public static class StageScene
{
    /// <summary>
    /// Sets both the trigger's radius and the ring drawn on the ground, so what the player sees is
    /// what responds. CheckpointReach does the same for the checkpoint.
    /// </summary>
    private const float LockReach = 0.8f;
    private const float CheckpointReach = 0.9f;
    /// <summary>
    /// PlayRoot finds the HUD and the dialogs by these names. A look-up that gives null is dropped
    /// from its list without complaint, so a renamed object would simply not be held back or shown
    /// with the rest.
    /// </summary>
    private const string HudName = "Hud";
    private const string DialogsName = "Dialogs";
    /// <summary>
    /// Table names the stage's root with this and the stage's Id, and PlayRoot finds it again the
    /// same way, so both must keep to it.
    /// </summary>
    private const string StageRootPrefix = "Stage ";

    /// <summary>The guided lesson knows the stage's guards by it.</summary>
    private const string StageGuardName = "Enemy 1";

    /// <summary>
    /// The chosen mission has to be taken up before SelectedMission is read, as that decides which
    /// stage is looked up. The other overload takes it up for itself, since it can also be called
    /// directly.
    /// </summary>
    public static void Build(App app)
    {
        GameController.Instance.TakeUpChosenMission();
        Build(app, EscapeStage.Chosen(app.Store, GameController.Instance.SelectedMission));
    }

    /// <summary>
    /// With any stage at all, listed or not; with none, the controller sends the player back to the menu.
    /// </summary>
    public static void Build(App app, EscapeStage? stage)
    {
        GameController.Instance.TakeUpChosenMission();
        // The clock belongs to the app and not to the scene, so a slowed or stopped time must not
        // be carried into play.
        app.Clock.TimeScale = 1;
        app.Audio.Expect([Music.Play, AlarmSounds.Intruder, .. SoundCatalogue.Interface, .. SoundCatalogue.Action]);
        LayerRules.Apply(app.Physics.Layers);
        var premises = ThePrison.Blueprint.Raise(app, stage?.Time ?? TimeOfDay.Day);
        SoundServices.Add(app);
        AdvertServices.Add(app, hasRoomForBanner: false);

        var rig = new EscapeRig(app, stage?.Body ?? 0);
        var game = AddController(app, rig);
        var hud = new StageHud(app, game, rig);
        hud.Map.MapDial(rig.Object, ThePrison.Blueprint.Map.Area, ThePrison.Blueprint.Map.At);
        AddIndicator(rig, hud);
        AddLockPoint(app, game, hud);
        AddCheckpoint(app, game, hud);
        // Null for a first-mission stage and for no stage. The table's builder and PlayRoot both
        // accept that.
        var handler = stage is { Mission: 2 } ? AddHandler(app, game, rig, stage, hud) : null;
        game.Levels = Table(app, game, hud, premises, stage, rig, handler);
        // This has to follow Table: the records start out blank, and only building the stage gives
        // its record a start position.
        if (stage is not null && stage.Index < game.Levels.Count)
            rig.StandAt(game.Levels[stage.Index].PlayerStartPosition);
        // Comes after Table because it looks up the stage's root by name, and that root is created
        // there.
        var play = PlayRoot(app, rig, game, stage, handler?.Object);
        // A save that names no stage has no films to wait for: the controller sends it straight back to the menu.
        if (stage is null)
            play.SetActive(true);
        else
            StageOpenings.Build(app, play);
    }

    /// <summary>
    /// The player, the HUD and the controller, kept back until the films that open the stage are over, and then shown
    /// in the order in which play expects to find them: the controller last, when all it looks for is there.
    /// </summary>
    private static SceneObject PlayRoot(
        App app,
        EscapeRig rig,
        Game_Controller game,
        EscapeStage? stage,
        SceneObject? handler
    )
    {
        // With no stage the name is the bare prefix and the handler is null; such gaps are
        // filtered out below, and the order of the rest is kept.
        SceneObject?[] parts =
        [
            rig.Object,
            app.World.Find(HudName),
            app.World.Find(DialogsName),
            app.World.Find(StageRootPrefix + stage?.Id),
            handler,
            game.Object,
        ];
        SceneObject[] play = [.. parts.OfType<SceneObject>()];
        foreach (var part in play)
            part.SetActive(false);
        var root = app.World.Create("Gameplay");
        root.SetActive(false);
        // The parts do not become children of this root. It only holds the list, so each keeps its
        // own place in the world.
        root.Add(new AlsoShows { Objects = play });
        return root;
    }

    private static Game_Controller AddController(App app, EscapeRig rig)
    {
        var holder = app.World.Create(nameof(Game_Controller));
        // Off before the component is added, so that the controller does not start while Levels,
        // checkPointObj, Lock_Scene_Changer and P_Cruiser are still to be assigned by the steps
        // that follow.
        holder.SetActive(false);
        var game = holder.Add(
            new Game_Controller
            {
                Player = rig.Object,
                Enemy = GuardRig.Named(StageGuardName),
                Cam = rig.Lens.Object,
                PlayerBody = [.. rig.Bodies.Select(body => body.Object)],
                AlarmSound = holder.Add(
                    new AudioSource
                    {
                        Clip = AlarmSounds.Intruder,
                        Loop = true,
                        PlayOnEnable = false,
                    }
                ),
                Drop_Objs =
                [
                    StageBuilder.DropTemplate("Bar", HandWeapons.IronBar),
                    StageBuilder.DropTemplate("Pistol", Guns.Pistol.Prop),
                    StageBuilder.DropTemplate("Rifle", Guns.AssaultRifle.Prop),
                    StageBuilder.DropTemplate("HealthBox", LootProps.HealthBox),
                    StageBuilder.DropTemplate("Money", LootProps.Cash),
                ],
            }
        );
        return game;
    }

    /// <summary>Only the stage being played is built; the others are empty records in its table.</summary>
    private static List<Game_Controller.Level_Design> Table(
        App app,
        Game_Controller game,
        StageHud hud,
        Premises premises,
        EscapeStage? stage,
        EscapeRig rig,
        FurtherLevelHandler? handler
    )
    {
        // One record for each stage of two missions, in a single run, so stage.Index counts across
        // both missions and must stay below the table's length.
        var table = Enumerable
            .Range(0, Game_Controller.StagesPerMission * 2)
            .Select(_ => new Game_Controller.Level_Design())
            .ToList();
        // Returns before anything is stored or created for a stage, so the stored hint set stays
        // as it was.
        if (stage is null)
            return table;
        var root = app.World.Create(StageRootPrefix + stage.Id);
        // The pause panel's hints are looked up by the stage being played.
        app.Store.SetInt(EscapeKeys.HintSet, stage.Index + 1);
        // The builder writes into the blank record at the stage's own index, so the table handed
        // to the controller already holds the result.
        var words = new StageBuilder
        {
            App = app,
            Record = table[stage.Index],
            Premises = premises,
            Root = root,
            Hud = hud,
            Index = stage.Index,
            Rig = rig,
            Game = game,
            Handler = handler,
        };
        stage.Build(words);
        // Build and Finish both come before the lines below, which read what the stage has put
        // into its record and its list of police cars.
        words.Finish();
        // Only a stage with a lock-picking time gets the lock text as Lk; for the others it is
        // left alone.
        if (table[stage.Index].Door_LockPick_Time > 0)
            game.Lk = game.Lock_Txt?.Object;
        game.P_Cruiser = [.. words.PoliceCars];
        // An alert from any one car goes to the controller, whose Alert_AllCrusiers answers for
        // the whole list. Every car listed therefore has to carry an Enemy_Behaviour.
        foreach (var car in words.PoliceCars)
            car.Require<Enemy_Behaviour>().Alerted += game.Alert_AllCrusiers;
        return table;
    }

    /// <summary>A second-mission stage's handler, standing by until the stage's words have filled it in.</summary>
    private static FurtherLevelHandler AddHandler(
        App app,
        Game_Controller game,
        EscapeRig rig,
        EscapeStage stage,
        StageHud hud
    )
    {
        var holder = app.World.Create(nameof(FurtherLevelHandler));
        holder.SetActive(false);
        // The holder is both the handler's own object and its LevelCompletePosition, so moving the
        // one moves the other.
        return holder.Add(
            new FurtherLevelHandler
            {
                playerType = stage.Disguise,
                gameControllerOrrin = game,
                mainCamera = rig.Lens,
                levelCompleteObj = StageBuilder.ClearMarker(holder, hud.Chevrons),
                LevelCompletePosition = holder,
            }
        );
    }

    /// <summary>The checkpoint's marker, which the controller stands where the stage has one.</summary>
    private static void AddCheckpoint(App app, Game_Controller game, StageHud hud)
    {
        var point = app.World.Create("Checkpoint marker");
        point.SetActive(false);
        point.Layer = Layers.Zone;
        // A trigger, so the player walks into it instead of being stopped by it.
        point.Add(new SphereCollider { Radius = CheckpointReach, IsTrigger = true });
        point.Add(new LevelCompleteDetector { detectionType = LevelCompleteDetector.DetectionType.checkPoint });
        Markers.MarkPlace(point, Palette.Amber, CheckpointReach);
        hud.Chevrons.Tag(point, Palette.Amber);
        point.Add(
            new MinimapIcon
            {
                Sprite = Icons.Pin,
                Colour = Palette.Amber,
                Size = 16,
            }
        );
        game.checkPointObj = point;
        // Also set here, though it has nothing to do with the checkpoint: the same overhead marker
        // that AddIndicator builds above the player.
        game.MainEnemyMarker = Markers.Overhead;
    }

    private static void AddIndicator(EscapeRig rig, StageHud hud)
    {
        var arrow = rig.Object.CreateChild("Indicator", Vector3.Up * 2.3f);
        // MeasuredFrom is the rig and not the arrow, which hangs 2.3 metres up: from there,
        // something on the ground 3 metres away would be about 3.8 metres off.
        arrow.Add(new Indicator { Dis_Txt = hud.NearestGuard, MeasuredFrom = rig.Object });
        Markers.Overhead.Build(arrow.CreateChild("Arrow"));
    }

    /// <summary>
    /// One lock point serves all three kinds of lock: its table pairs each Lock_Term with the HUD
    /// panel that holds the game for it.
    /// </summary>
    private static void AddLockPoint(App app, Game_Controller game, StageHud hud)
    {
        var point = app.World.Create("Lock point");
        point.SetActive(false);
        point.Layer = Layers.Zone;
        point.Add(new SphereCollider { Radius = LockReach, IsTrigger = true });
        GroundPools.Show(point.CreateChild("Ring"), LockReach, Palette.Amber, fill: 0.2f);
        point.Add(
            new MinimapIcon
            {
                Sprite = Icons.Lock,
                Colour = Palette.Amber,
                Size = 16,
            }
        );
        var picking = hud.LockPick;
        // Handlers run in the order they are added, so Call_LockAgain comes before the door is
        // opened, here and for the keypad. The laptop has Call_LockAgain alone.
        picking.Pick.Opened += game.Call_LockAgain;
        picking.Pick.Opened += game.Open_PickUPDoor;
        var keypad = hud.Keypad;
        keypad.Object.Add(new StageCode { Panel = keypad.Keypad, Card = keypad.Card });
        keypad.Keypad.Opened += game.Call_LockAgain;
        keypad.Keypad.Opened += game.Open_PassDoor;
        hud.Laptop.Hack.Opened += game.Call_LockAgain;
        point.Add(
            new StageLockPoint
            {
                MiniGames =
                {
                    [Lock_Term.LockPickUp] = picking.Object,
                    [Lock_Term.Passcode] = keypad.Object,
                    [Lock_Term.Laptop] = hud.Laptop.Object,
                },
            }
        );
        game.Lock_Scene_Changer = point;
    }
}
