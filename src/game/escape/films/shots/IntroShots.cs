namespace Yardbird.Game.Escape;

/// <summary>A gate opens, an alarm goes, and a man breaks out through it at a run.</summary>
public abstract class BreakOutShot : IntroShot
{
    public const float RunSpeed = 3.5f;

    private bool Running;

    protected abstract SceneObject Runner { get; }
    protected abstract Gate TheGate { get; }
    protected abstract SceneObject TheAlarm { get; }

    public void P_Run() => Running = true;

    public void OpenGate() => TheGate.Open();

    public void CallAlarm() => SetGoing(TheAlarm);

    protected override void OnFrame()
    {
        if (Running)
            MoveForward(Runner, RunSpeed);
    }
}

/// <summary>The gates of the wing open on the yard, the alarm goes, and the first man is out.</summary>
public sealed class Cam1_Anim : BreakOutShot
{
    public SceneObject Prisoner = null!;
    public Gate jailGate = null!;
    public SceneObject Alarm = null!;

    protected override SceneObject Runner => Prisoner;
    protected override Gate TheGate => jailGate;
    protected override SceneObject TheAlarm => Alarm;
}

/// <summary>Another gate, another light, another man out at a run.</summary>
public sealed class Cam_Anim2 : BreakOutShot
{
    public SceneObject Prisoner = null!;
    public Gate Gate = null!;
    public SceneObject Light = null!;

    protected override SceneObject Runner => Prisoner;
    protected override Gate TheGate => Gate;
    protected override SceneObject TheAlarm => Light;
}

/// <summary>The guards set off after them.</summary>
public sealed class Cam_Anim3 : IntroShot
{
    public const float WalkSpeed = 1;

    public SceneObject[] Enemies = [];

    private bool Running;

    public void RunEnemies() => Running = true;

    protected override void OnFrame()
    {
        if (!Running)
            return;
        foreach (var enemy in Enemies)
            MoveForward(enemy, WalkSpeed);
    }
}

/// <summary>A man runs for it with the dogs at his heels, from the shot's first moment.</summary>
public sealed class Cam_Anim4 : IntroShot
{
    public const float RunSpeed = 3;

    public SceneObject Prisoner = null!;
    public SceneObject[] Dogs = [];

    private bool Running;
    private bool started;

    public void P_Run() => Running = true;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        Prisoner.GetInChildren<Animator>()!.Speed = 1;
        Running = true;
    }

    protected override void OnFrame()
    {
        if (!Running)
            return;
        MoveForward(Prisoner, RunSpeed);
        foreach (var dog in Dogs)
            MoveForward(dog, RunSpeed);
    }
}

/// <summary>The patrol cars race down the street, and the helicopter overhead outruns them.</summary>
public sealed class Cam_Anim5 : IntroShot
{
    public const string HelicopterName = "Helicopter";
    public const float DriveSpeed = 7.5f;

    /// <summary>What the helicopter makes on top of the cars' speed.</summary>
    public const float HelicopterLead = 6;

    public SceneObject[] Vehicles = [];

    protected override void OnFrame()
    {
        foreach (var vehicle in Vehicles)
        {
            MoveForward(vehicle, DriveSpeed);
            if (vehicle.Name == HelicopterName)
                MoveForward(vehicle, HelicopterLead);
        }
    }
}

/// <summary>The last shot, which only fades; what follows it is its changer's.</summary>
public sealed class Cam_Anim6 : IntroShot;
