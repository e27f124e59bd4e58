namespace Yardbird.Game.Escape;

/// <summary>The tip screen that opens a stage, with the stick hidden behind it.</summary>
public sealed class Tip_Controller : Component
{
    public static Tip_Controller? Instance
    {
        get => Sole<Tip_Controller>.Instance;
        private set => Sole<Tip_Controller>.Instance = value;
    }

    public SceneObject JoyPad = null!;
    public SceneObject? Tutorial,
        Panel;

    /// <summary>The stick was showing when the tip screen came up.</summary>
    public bool Chk;

    public void Close()
    {
        Tutorial?.SetActive(true);
        Panel?.SetActive(true);
        Object.SetActive(false);
        JoyPad.Get<CanvasGroup>()?.Alpha = 1;
    }

    protected override void OnStarted()
    {
        JoyPad.Get<CanvasGroup>()?.Alpha = 0;
        Instance ??= this;
        Chk = JoyPad.IsActive;
    }
}
