namespace Yardbird.Game.Modes;

// The bomb's widgets: the plant button of a zone, the swap to the hands and back behind a fade, the progress bar of a
// plant, the single bomb's button and result, and the countdown that follows a plant.
public sealed partial class UIControllerNew
{
    public const string DeadCircleText = " to move away from the dead circle";

    /// <summary>The swap's beats: a dark veil comes up, the HUDs change behind it, then a lighter one clears.</summary>
    private const float VeilAfter = 0.1f;
    private const float SwapAfterVeil = 1.25f;
    private const float ClearingAfterSwap = 1;
    private const float ClearingLasts = 1.5f;

    public Button bombBtn = null!;
    public SceneObject plantBombCompletedParent = null!;
    public SceneObject newBombButton = null!;
    public SceneObject bombHUD = null!;
    public Image bombTimer = null!;
    public Label bombTimeText = null!;
    public PlantBomb plantBomb = null!;
    public SceneObject fadeIn = null!;
    public SceneObject fadeOut = null!;

    /// <summary>The zone that the player stands in.</summary>
    private SceneObject? bombTrigger;

    private Routine? swapping;

    public void showBombBtn()
    {
        bombBtn.Object.SetActive(true);
        bombBtn.Interactable = false;
    }

    public void enableBombBtn() => bombBtn.Interactable = true;

    public void hideBombBtn() => bombBtn.Object.SetActive(false);

    /// <summary>Arms the HUD's countdown for a bomb, and shows it.</summary>
    public void showBombTimer()
    {
        var timer = timerObj.Require<TimerController>();
        (timer.detonateBomb, timer.addtionalText) = (true, DeadCircleText);
        timerObj.SetActive(true);
    }

    public void ShowNewBombButton(bool isShow, SceneObject? bombTriggerObject)
    {
        newBombButton.SetActive(isShow);
        bombTrigger = bombTriggerObject;
    }

    /// <summary>Swaps the HUD for the bomb's, or back, behind a fade.</summary>
    public void EnableBombHands(bool isEnable)
    {
        if (isEnable)
            joystickParent.SetActive(false);
        newBombButton.SetActive(false);
        Restart(ref swapping, SwapHud(isEnable));
    }

    public void StartBombPlant(bool isPress)
    {
        plantBomb.StartBombPlanting(isPress, bombTrigger);
        EnableBombFiller(isPress);
    }

    public void EnableBombFiller(bool isShown) => bombTimer.Object.SetActive(isShown);

    public void FillBombTimer(float totalTime, float currentTime, float timeToShow)
    {
        bombTimer.Fill = currentTime / totalTime;
        bombTimeText.Text = $"00:0{(int)timeToShow}";
    }

    private IEnumerable<Wait> SwapHud(bool isEnable)
    {
        yield return Wait.Seconds(VeilAfter);
        fadeIn.Parent!.SetActive(true);
        fadeIn.SetActive(true);
        yield return Wait.Seconds(SwapAfterVeil);
        hudParent.SetActive(!isEnable);
        bombHUD.SetActive(isEnable);
        joystickParent.SetActive(!isEnable);
        yield return Wait.Seconds(ClearingAfterSwap);
        fadeOut.SetActive(true);
        fadeIn.SetActive(false);
        yield return Wait.Seconds(ClearingLasts);
        fadeOut.SetActive(false);
        fadeIn.SetActive(false);
        fadeIn.Parent!.SetActive(false);
    }
}
