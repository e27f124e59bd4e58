/*
 * Walks the guard to one of two targets: MoveToPoint sets him off, Halt stops him, and move stays
 * true in between. Only in the stay-close level does each frame test whether the player's layer is
 * within radius, refilling remainingTime if so and running it down if not. When it runs out a
 * listed guard raises the alarm, and isFound then ends the countdown for good.
 */
namespace Yardbird.Game.Guards;

/// <summary>
/// A guard who walks the player somewhere. In one level, straying from him for too long raises the alarm.
/// </summary>
public sealed class EscortGuard : MissionComponent, IEditorAid
{
    private const int StayCloseLevel = 13;

    public bool inRange;

    /// <summary>He is on his way.</summary>
    public bool move;
    public float radius;
    public LayerMask mask = Layers.Player;
    public SceneObject target_A = null!;
    public SceneObject target_B = null!;
    public float remainingTime;
    public float totalTime;

    private readonly Countdown countdown = new(
        "Stay Close To The Guard\nTime Left for other guards Alerting: {0:0.0} s"
    );
    private bool isFound;

    /// <summary>Where he was last sent.</summary>
    public SceneObject? Destination { get; private set; }

    public void DrawAid(AidSketch sketch) => sketch.WireSphere(Object.Position, radius, AidSketch.Green);

    public void MoveToPoint(bool isBack)
    {
        SetWalking(true);
        remainingTime = totalTime;
        Destination = isBack ? target_B : target_A;
        Object.Require<NavigationAgent>().SetDestination(Destination.Position);
    }

    public void Halt()
    {
        SetWalking(false);
        Object.Require<NavigationAgent>().ClearPath();
        // OnFrame returns early once move is false, so a warning still showing has to be hidden
        // here.
        Hud.inRangeWarningText.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!move || LevelNumber != StayCloseLevel)
            return;
        inRange = App.Physics.CheckSphere(Object.Position, radius, mask);
        Hud.inRangeWarningText.Object.SetActive(!inRange && !isFound);
        if (inRange)
            remainingTime = totalTime;
        else if (!isFound)
            CountDown();
    }

    private void SetWalking(bool walks)
    {
        move = walks;
        Object.GetInChildren<Animator>()!.Set(GuardParameters.Walk, walks);
    }

    private void CountDown()
    {
        // Clamped so that the text can't show a negative time: 0.01 s left less a 0.02 s frame
        // gives 0.
        remainingTime = MathF.Max(0, remainingTime - DeltaTime);
        countdown.Write(Hud.inRangeWarningText, remainingTime);
        if (remainingTime > 0)
            return;
        remainingTime = totalTime;
        // If this yields null, isFound stays false and the refilled countdown simply runs again.
        var first = Manager.enemies.FirstOrDefault(guard => guard.Exists())?.Get<Enemy_Behaviour>();
        isFound = first is not null;
        first?.RaiseAlarm();
    }
}
