namespace Yardbird.Game.Modes;

/// <summary>
/// The screen side of a task mission: every panel and HUD widget of its scene. This file holds the counters, the
/// hint, the pause menu with its settings, the task panel and the auto-aim switch; the screens that start and end the
/// level and the bomb's widgets are in the other parts.
/// </summary>
public sealed partial class UIControllerNew : Component
{
    /// <summary>This mode's own sound switch, apart from the menus' "sound": 1 is on.</summary>
    public const string SoundKey = "Sound";
    public const string SliderKey = "MySliderValue";
    private const float DefaultSensitivity = 0.5f;

    public SceneObject hudParent = null!;
    public SceneObject hpParent = null!;
    public SceneObject hintMenuParent = null!;
    public SceneObject hintBtnObj = null!;
    public SceneObject hintDeatilObj = null!;
    public Label hintDetailText = null!;
    public SceneObject timerObj = null!;
    public SceneObject flashbangBtn = null!;
    public SceneObject grenadeBtn = null!;
    public SceneObject flashBangInstructionPopup = null!;
    public Label ammoText = null!;
    public Image ammoFillImage = null!;
    public Label HPText = null!;
    public Label grenadeCountText = null!;
    public Label flashbangCountText = null!;
    public SceneObject headShotEffect = null!;
    public SceneObject pauseMenuParent = null!;
    public AudioSource btnClick = null!;
    public AudioSource counterSound = null!;
    public Slider sensitivityslider = null!;
    public Image soundsImg = null!;
    public Sprite? soundsOn;
    public Sprite? soundsOff;
    public SceneObject joystickParent = null!;
    public Button autoAimBtn = null!;
    public SceneObject levelWithConditionsUi = null!;
    public SceneObject levelWithTaskOneByOneUi = null!;
    public Label taskOneByOnePanelText = null!;

    private bool isAutoAim;

    public bool IsAutoAim => isAutoAim;

    /// <summary>What is loaded, of what the weapon holds; with nothing to hold, an empty bar.</summary>
    public void updateAmmoInfo(int bulletsLeft, int totalBullets)
    {
        ammoText.Text = $"{bulletsLeft}/{totalBullets}";
        ammoFillImage.Fill = totalBullets > 0 ? (float)bulletsLeft / totalBullets : 0;
    }

    public void updateHealth(int health) => HPText.Text = $"{health}";

    public void updateFlashCounter(int val) => flashbangCountText.Text = $"{val}";

    public void updateGrenadeCounter(int val) => grenadeCountText.Text = $"{val}";

    public void showGrenadeBtns() => ShowThrowables(true);

    public void hideGrenadeBtns() => ShowThrowables(false);

    private void showFlashBangInstructions()
    {
        ShowPlay(false);
        flashBangInstructionPopup.SetActive(true);
    }

    public void gotFlashBangInstructions()
    {
        ShowPlay(true);
        flashBangInstructionPopup.SetActive(false);
        flashbangBtn.SetActive(true);
    }

    public void showHintAndTimer()
    {
        hintMenuParent.SetActive(true);
        ShowPlay(false);
        timerObj.SetActive(true);
    }

    public void showHintDetails(string hintText)
    {
        hintDetailText.Text = hintText;
        hintBtnObj.SetActive(false);
        hintDeatilObj.SetActive(true);
    }

    public void showPauseMenu()
    {
        ShowPlay(false);
        sensitivityslider.SetQuietly(App.Store.GetFloat(StoreKeys.Sensitivity, DefaultSensitivity));
        setUpSound();
        pauseMenuParent.SetActive(true);
    }

    public void hidePauseMenu()
    {
        ShowPlay(true);
        pauseMenuParent.SetActive(false);
    }

    public void soundsBtnOnClick()
    {
        App.Store.SetInt(SoundKey, App.Store.GetInt(SoundKey, 1) == 1 ? 0 : 1);
        setUpSound();
    }

    /// <summary>The slider is the look speed, here and in the view that it turns.</summary>
    public void sensitivitySliderOnClick()
    {
        var value = sensitivityslider.Value;
        App.Store.SetFloat(StoreKeys.Sensitivity, value);
        App.Store.SetFloat(SliderKey, value);
        App.World.First<LookRig>()?.Sensitivity = value;
    }

    /// <summary>The panel of the level's kind slides in; a level of another kind shows neither.</summary>
    public void SetTaskUiPanel()
    {
        var kind = GameControllerNew.instance?.levelMeta?.levelType;
        var panel = kind switch
        {
            TypeOfLevel.levelWithConditions => levelWithConditionsUi,
            TypeOfLevel.TaskOneByOne => levelWithTaskOneByOneUi,
            _ => null,
        };
        if (panel is null)
            return;
        levelWithConditionsUi.SetActive(panel == levelWithConditionsUi);
        levelWithTaskOneByOneUi.SetActive(panel == levelWithTaskOneByOneUi);
        panel.Get<Frontend.UIElementAnimationController>()?.Enabled = true;
    }

    public void SetTaskOneByOnePanelText(string? text) => taskOneByOnePanelText.Text = text ?? "";

    public void AutoAimPress() => isAutoAim = !isAutoAim;

    /// <summary>The HUD and the stick together, which the panels take away and give back.</summary>
    public void ShowPlay(bool isShown)
    {
        hudParent.SetActive(isShown);
        joystickParent.SetActive(isShown);
    }

    protected override void OnCreated()
    {
        sensitivityslider.SetQuietly(App.Store.GetFloat(SliderKey, DefaultSensitivity));
        autoAimBtn.Clicked += AutoAimPress;
    }

    private void setUpSound()
    {
        var isOn = App.Store.GetInt(SoundKey, 1) == 1;
        soundsImg.Sprite = isOn ? soundsOn : soundsOff;
        App.Audio.Listener.Volume = isOn ? 1 : 0;
    }

    private void ShowThrowables(bool isShown)
    {
        grenadeBtn.SetActive(isShown);
        flashbangBtn.SetActive(isShown);
    }
}
