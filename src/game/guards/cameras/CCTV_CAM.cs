namespace Yardbird.Game.Guards;

/// <summary>
/// The escape's sweeping security camera. It turns between two limits, blinks on the radar and hums while it watches;
/// when its cones see the player it stops and sounds, and it can be hacked, or send an officer who knows where to look.
/// </summary>
public sealed class CCTV_CAM : Component, ISweeping
{
    /// <summary>The object names that choose a sweep.</summary>
    public const string WideSweep = "Mover";
    public const string NarrowSweep = "Move";

    public const string EyesName = "EnemyEyes (1)";

    private const float BlinkSeconds = 0.25f;
    private const float HackedSeconds = 120;
    private const float SpawnRests = 2;

    public Template? Guard;
    public SceneObject? S_Point;

    /// <summary>Two radar icons that alternate while it watches; the first is kept while it is hacked.</summary>
    public Sprite?[] C_Icon = [];

    public AudioClip? Cam_AlertSound;

    private bool RL = true;
    private int N;
    private AudioSource AS = null!;
    private bool Alert;
    private bool Hacked;

    /// <summary>Officers that it has sent since it was last switched on.</summary>
    public int Sent => N;

    public bool IsWatching => !Alert && !Hacked;

    /// <summary>It is turning towards its lower limit.</summary>
    public bool IsTurningDown => RL;

    public void StopMovement()
    {
        Alert = true;
        StopAllRoutines();
        if (!Constants.isSoundOn())
            return;
        AS.Stop();
        AS.PlayOneShot(Cam_AlertSound);
    }

    public void StartMovement()
    {
        Alert = false;
        Run(RedBlue_Icon());
        if (Constants.isSoundOn())
            AS.Play();
    }

    public void Hack_Cam()
    {
        Hacked = true;
        ShowCones(false);
        StopAllRoutines();
        ShowIcon(0);
    }

    public IEnumerable<Wait> Start_CamAgain()
    {
        yield return Wait.Seconds(HackedSeconds);
        ShowCones(true);
        Hacked = false;
    }

    public IEnumerable<Wait> Generate_Enemy()
    {
        if (Guard is null || S_Point is null)
            yield break;
        var officer = App.World.Spawn(Guard, S_Point.Position);
        var behaviour = officer.Require<Enemy_Behaviour>();
        behaviour.EnemyType = EnemyCommonBehaviour.State.Knife_Or_Rod;
        behaviour.Run(behaviour.Alert_Me());
        officer.Name = EnemyCommonBehaviour.PatrolOfficer;
        N++;
        yield return Wait.Seconds(SpawnRests);
    }

    protected override void OnEnabled()
    {
        Run(RedBlue_Icon());
        N = 0;
        AS = Object.Get<AudioSource>() ?? Object.Add(new AudioSource());
        if (!Constants.isSoundOn())
            return;
        AS.Loop = true;
        AS.Play();
    }

    protected override void OnStarted() => RL = true;

    protected override void OnFrame()
    {
        if (Alert || Hacked || DeltaTime <= 0 || Limits() is not var (lower, upper, step))
            return;
        if (Object.LocalRotation.Y > lower)
        {
            if (RL)
                Object.LocalRotation *= Rotations.Yaw(-step);
        }
        else if (RL)
            RL = false;
        if (Object.LocalRotation.Y < upper)
        {
            if (!RL)
                Object.LocalRotation *= Rotations.Yaw(step);
        }
        else if (!RL)
            RL = true;
    }

    /// <summary>The limits are of the rotation's Y: the sine of half the yaw.</summary>
    private (float Lower, float Upper, float Step)? Limits() =>
        Object.Name switch
        {
            WideSweep => (-0.6f, 0.6f, 1),
            NarrowSweep => (0.2f, 0.65f, 0.25f),
            _ => null,
        };

    private IEnumerable<Wait> RedBlue_Icon()
    {
        while (true)
        {
            ShowIcon(0);
            yield return Wait.Seconds(BlinkSeconds);
            ShowIcon(1);
            yield return Wait.Seconds(BlinkSeconds);
        }
    }

    private void ShowIcon(int index)
    {
        if (index < C_Icon.Length && Object.Get<MinimapIcon>() is { } icon)
            icon.Sprite = C_Icon[index];
    }

    private void ShowCones(bool shown)
    {
        if (Object.Find(EyesName) is not { } eyes)
            return;
        foreach (var cone in eyes.AllInChildren<Enemy_FrontView>())
            if (cone.Object.Name is Enemy_FrontView.FarCone or Enemy_FrontView.CloseCone)
                cone.Object.SetActive(shown);
    }
}
