namespace Yardbird.Game.Modes;

/// <summary>
/// Planting a bomb: the player's hands take one out, the plant button is held while they type its code, and the bomb is
/// thrown onto the hurdle of the zone, showing that code, and begins to count down.
/// </summary>
public sealed class PlantBomb : Component
{
    /// <summary>The hands' flag while they type, and their cue to throw.</summary>
    public static readonly BoolParameter StartBombPlant = new("startBombPlant");
    public static readonly TriggerParameter ThrowBomb = new("throwBomb");

    public float bombPlantTime = 5;

    /// <summary>Degrees below the level at which he looks at the bomb in his hands.</summary>
    private const float LooksAtHands = 32;

    /// <summary>The throw's beats: the hands let go, the thrown bomb is seen, and it lands on the hurdle.</summary>
    private const float ThrowAfter = 0.1f;
    private const float HandsAwayAfter = 1;
    private const float LandsAfter = 1.5f;

    /// <summary>The hands holding a bomb, and the bomb in them. Their typing taps the keys of its pad.</summary>
    public SceneObject animatedBombWitghHands = null!;
    public SceneObject BombwithInAnimatedHands = null!;

    /// <summary>Where the thrown bomb is shown, the player it replaces, and the thrown bomb with its code.</summary>
    public SceneObject magicBomb = null!;
    public SceneObject fpsPlayer = null!;
    public SceneObject justBomb = null!;
    public Label justBombText = null!;

    /// <summary>The last bomb placed.</summary>
    public PlantedBombBehaviour? plantedBomb;

    /// <summary>Hidden with the player: his weapons before the camera, say.</summary>
    public List<SceneObject> fpsStuffToBeDisable = [];
    public UIControllerNew ui = null!;
    public GameControllerNew gc = null!;
    public AnimationEventsReceiver eventsReceiver = null!;
    public string plantedBombDigits = "";

    private float currentTime;
    private float requiredTime;
    private bool isPlant;
    private SceneObject? bombTriggerObj;
    private HurdleBehaviour? hurdleBehaviour;

    /// <summary>The bomb is being planted, from the hands coming up to the player coming back.</summary>
    public bool IsPlanting => animatedBombWitghHands.IsActiveSelf;

    /// <summary>Puts the hands in the player's place, or the player back.</summary>
    public void EnableBombScenerio(bool isEnable)
    {
        // The hands are held before him, the way that he looks, and he looks down at them.
        var body = fpsPlayer.Require<PlayerBody>();
        animatedBombWitghHands.SetPose(fpsPlayer.Position, Rotations.Yaw(body.Look.Yaw));
        animatedBombWitghHands.SetActive(isEnable);
        if (isEnable)
            body.Look.Pitch = LooksAtHands;
        // His hands are full: he stands where he is, and nothing that he held down goes on of itself.
        (body.Input.moveX, body.Input.moveY, body.Input.fireHold, body.Input.zoomHold) = (0, 0, false, false);
        body.Input.Enabled = !isEnable;
        body.Walker.Halt();
        foreach (var item in fpsStuffToBeDisable)
            item.SetActive(!isEnable);
    }

    public void StartBombPlanting(bool isStartPlant, SceneObject? triggerObj)
    {
        (isPlant, currentTime, requiredTime) = (isStartPlant, 0, bombPlantTime);
        animatedBombWitghHands.Get<Animator>()?.Set(StartBombPlant, isStartPlant);
        eventsReceiver.EmptyString();
        // The zone goes as the bomb is thrown, and a button let go after that names none: the bomb still has its zone.
        bombTriggerObj = triggerObj ?? bombTriggerObj;
    }

    protected override void OnFrame()
    {
        if (!isPlant)
            return;
        if (currentTime > requiredTime)
        {
            isPlant = false;
            Run(Place());
            return;
        }
        currentTime += DeltaTime;
        ui.FillBombTimer(requiredTime, currentTime, currentTime);
    }

    private IEnumerable<Wait> Place()
    {
        bombTriggerObj?.SetActive(false);
        plantedBombDigits = eventsReceiver.GetBombDigits();
        yield return Wait.Seconds(ThrowAfter);
        animatedBombWitghHands.Get<Animator>()?.Fire(ThrowBomb);
        BombwithInAnimatedHands.SetActive(false);
        ui.EnableBombFiller(false);
        animatedBombWitghHands.Get<Animator>()?.Set(StartBombPlant, false);
        justBomb.SetPose(magicBomb.Position, magicBomb.Rotation);
        justBomb.SetActive(true);
        justBombText.Text = plantedBombDigits;
        yield return Wait.Seconds(HandsAwayAfter);
        ui.EnableBombHands(false);
        gc.ShowBombPlantedUi();
        yield return Wait.Seconds(LandsAfter);
        BombwithInAnimatedHands.SetActive(true);
        justBomb.SetActive(false);
        PlaceOnHurdle();
        gc.EnableBombSituation(false);
    }

    /// <summary>The zone's hurdle gets the bomb; the countdown that follows sets off this one.</summary>
    private void PlaceOnHurdle()
    {
        if (bombTriggerObj is null)
            return;
        hurdleBehaviour = bombTriggerObj.Get<TriggerObjectBehaviour>()?.hurdleBehaviour ?? hurdleBehaviour;
        if (hurdleBehaviour is null)
        {
            App.Log.Info("no script found on the parent of trigger");
            return;
        }
        hurdleBehaviour.bomb.SetActive(true);
        plantedBomb = hurdleBehaviour.bomb.Require<PlantedBombBehaviour>();
        plantedBomb.SetString(plantedBombDigits);
        gc.plantedBombBehaviour = plantedBomb;
    }
}
