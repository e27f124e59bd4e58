namespace Yardbird.Game.Guards;

/// <summary>Warns a player who is too close to a guard, and alerts that guard, once, if the player stays.</summary>
public sealed class EnemyCheckSphere : MissionComponent, IEditorAid
{
    public float checkradius;
    public bool isClose;

    /// <summary>It has raised its alarm.</summary>
    public bool isStop;
    public Enemy_Behaviour agent = null!;
    public LayerMask checkLayer = Layers.Player;
    public float totalCloseTime;
    public float remainingCloseTime;

    private bool isWarning;

    public void DrawAid(AidSketch sketch) => sketch.WireSphere(Object.Position, checkradius, AidSketch.Red);

    protected override void OnFrame()
    {
        isClose = App.Physics.CheckSphere(Object.Position, checkradius, checkLayer);
        remainingCloseTime = isClose && isWarning ? MathF.Max(0, remainingCloseTime - DeltaTime) : totalCloseTime;
        if (remainingCloseTime <= 0 && isWarning)
        {
            isStop = true;
            agent.RaiseAlarm();
        }
        Warn(isClose && !isStop);
    }

    protected override void OnDisabled() => Warn(false);

    /// <summary>Every sphere shares one line of the HUD, so each hides it only after it has shown it.</summary>
    private void Warn(bool warns)
    {
        if ((warns || isWarning) && GameManager.Instance?.uiManager.inRangeWarningText.IfExists() is { } line)
        {
            line.Text = "Too close to the GUARD";
            line.Object.SetActive(warns);
        }
        isWarning = warns;
    }
}
