namespace Yardbird.Game.Guards;

/// <summary>
/// The strolling target: he walks a round of waypoints and stands ten seconds at each. While he stands and the player
/// is at his elbow, the kill is on offer. After it, policemen run to the body, inmates run off, and the level is won.
/// </summary>
public sealed class Victim : MissionComponent
{
    private const float StandSeconds = 10;
    private const float WithinReach = 1.5f;
    private const float PoliceRunSpeed = 2;
    private const float BeforeTheAlarm = 3;
    private const float BeforeTheEnd = 3;
    private const float ResultAfter = 2;

    /// <summary>What every inmate of the aftermath moves by once he runs; by default what he moved by before.</summary>
    public StateMachine? animator;
    public SceneObject[] policeman = [];
    public SceneObject[] prisoner = [];

    /// <summary>The kill, on the screen.</summary>
    public Button btn = null!;

    /// <summary>Switched on as the kill's clip ends.</summary>
    public SceneObject? complete;
    public SceneObject[] wayPoints = [];

    private int point;
    private Animator anim = null!;
    private NavigationAgent agent = null!;
    private bool strangle;
    private bool move;
    private bool once;

    /// <summary>He has been killed.</summary>
    public bool IsDead => strangle;

    public void Stealthkill()
    {
        if (once)
            return;
        Assassination.Begin(Object);
        anim.Set(VictimParameters.Strangle, true);
        (once, strangle) = (true, true);
        agent.IsStopped = true;
        btn.Object.SetActive(false);
        Run(PoliceWalk());
    }

    public void ShowComplete() => complete?.SetActive(true);

    protected override void OnStarted()
    {
        (anim, agent) = (Object.GetInChildren<Animator>()!, Object.Require<NavigationAgent>());
        btn.Clicked += Stealthkill;
        agent.SetDestination(wayPoints[0].Position);
        anim.Set(VictimParameters.Walk, true);
    }

    protected override void OnFrame()
    {
        if (!move && !strangle && agent.RemainingDistance <= agent.StoppingDistance)
        {
            move = true;
            Run(WaitForNextPoint());
        }
        var isNear = Object.DistanceTo(Manager.Player.Object) < WithinReach;
        btn.Object.SetActive(isNear && move && !once);
    }

    private IEnumerable<Wait> WaitForNextPoint()
    {
        anim.Set(VictimParameters.Walk, false);
        yield return Wait.Seconds(StandSeconds);
        if (strangle)
            yield break;
        anim.Set(VictimParameters.Walk, true);
        point = (point + 1) % wayPoints.Length;
        agent.SetDestination(wayPoints[point].Position);
        move = false;
    }

    /// <summary>The aftermath: the police come for the body, the inmates run, and then the level is over.</summary>
    private IEnumerable<Wait> PoliceWalk()
    {
        yield return Wait.Seconds(BeforeTheAlarm);
        PoliceWalkbool(true);
        PrisonWalk(true);
        yield return Wait.Seconds(BeforeTheEnd);
        PoliceWalkbool(false);
        if (GameManager.Instance is { } game)
            game.LevelComplete(ResultAfter);
        yield return Wait.Seconds(ResultAfter);
        foreach (var inmate in prisoner)
            Halt(inmate, inmate.GetInChildren<Animator>(), VictimParameters.Run);
    }

    private void PoliceWalkbool(bool value)
    {
        foreach (var officer in policeman)
        {
            var legs = officer.Require<NavigationAgent>();
            officer.GetInChildren<Animator>()?.Set(VictimParameters.PoliceRun, value);
            if (!value)
            {
                Halt(officer, null, VictimParameters.PoliceRun);
                continue;
            }
            (legs.Enabled, legs.IsStopped, legs.Speed) = (true, false, PoliceRunSpeed);
            legs.SetDestination(Object.Position);
        }
    }

    private void PrisonWalk(bool value)
    {
        foreach (var inmate in prisoner)
        {
            var moves = inmate.GetInChildren<Animator>();
            if (animator is not null && moves is not null && moves.Machine != animator)
            {
                var figure = moves.Object;
                moves.Remove();
                moves = figure.Add(new Animator(animator));
            }
            moves?.Set(VictimParameters.Run, value);
            inmate.Get<DestinationPoint>()?.Enabled = true;
        }
    }

    private static void Halt(SceneObject person, Animator? moves, BoolParameter gait)
    {
        moves?.Set(gait, false);
        if (person.Get<NavigationAgent>() is { } legs)
            legs.SetDestination(person.Position);
    }
}
