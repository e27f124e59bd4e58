namespace Yardbird.Game.Escape;

/// <summary>
/// The guided lesson on cover, played in slow motion with stand-ins: he walks up to the cover and the player takes it,
/// slides along it, calls the guard over and grabs him. Its buttons call its steps.
/// </summary>
public sealed class Level3Animator : Component
{
    public const float LessonTimeScale = 0.75f;
    private const float AnimatorSpeed = 0.5f;
    private const float WalkSpeed = 0.5f;
    private const float SideStepSpeed = 0.15f;

    /// <summary>How near the guard comes to his mark before he stops.</summary>
    private const float EnemyStopsWithin = 0.15f;

    public SceneObject Player = null!;
    public SceneObject Enemy = null!;

    /// <summary>Where the called guard walks to.</summary>
    public SceneObject Enemypos = null!;

    /// <summary>The shade that falls before play begins.</summary>
    public SceneObject Fader = null!;

    public SceneObject Gameplay = null!;
    public SceneObject Canvas = null!;
    public SceneObject Cover_Btn = null!;
    public SceneObject? CoverOut_Btn;
    public SceneObject? L_btn;
    public SceneObject? R_btn;
    public SceneObject Call_Btn = null!;
    public SceneObject Grab_Btn = null!;
    public SceneObject[] Pointers = [];
    public SceneObject[] Msg = [];

    /// <summary>
    /// How the stand-ins take up a move, by its name ("StandIdle", "TakeCover", "Walk" and the like).
    /// </summary>
    public Action<string> PlayerMove = _ => { };
    public Action<string> EnemyMove = _ => { };

    private bool Walk;
    private bool Right;
    private bool EnemyWalk;
    private bool started;

    public void Slow_Animators()
    {
        foreach (var animator in new[] { Object, Enemy, Player }.SelectMany(holder => holder.AllInChildren<Animator>()))
            animator.Speed = AnimatorSpeed;
    }

    public void stopWalk_Idle()
    {
        Walk = false;
        PlayerMove("StandIdle");
        Canvas.SetActive(true);
        Cover_Btn.SetActive(true);
    }

    public void TakeCover()
    {
        PlayerMove("TakeCover");
        Cover_Btn.SetActive(false);
        foreach (var button in new[] { CoverOut_Btn, L_btn, R_btn, Call_Btn })
            button?.SetActive(true);
        Pointers[0].SetActive(false);
    }

    public void turnRight()
    {
        PlayerMove("TurnRight");
        Pointers[1].SetActive(true);
    }

    public void MoveRight()
    {
        PlayerMove("MoveRight");
        Right = true;
    }

    public void CallEnemy()
    {
        PlayerMove("StopRight");
        Right = false;
    }

    public void Enemy_Move()
    {
        Call_Btn.SetActive(false);
        EnemyMove("Walk");
        EnemyWalk = true;
    }

    public void Enemy_Stop()
    {
        EnemyMove("Stop");
        EnemyWalk = false;
        Grab_Btn.SetActive(true);
        Pointers[3].SetActive(true);
    }

    public void Active_Pointers(int p) => Pointers[p].SetActive(true);

    public void DeActive_Pointers(int p) => Pointers[p].SetActive(false);

    public void Active_Msgs(int m) => Msg[m].SetActive(true);

    public void DeActive_Msgs(int m) => Msg[m].SetActive(false);

    public void Call_Fader() => Fader.SetActive(true);

    /// <summary>The lesson's end, or its skip button: play begins at the usual pace.</summary>
    public void Call_Gameplay()
    {
        App.Clock.TimeScale = 1;
        Gameplay.SetActive(true);
        Object.Parent?.SetActive(false);
    }

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        Slow_Animators();
        App.Clock.TimeScale = LessonTimeScale;
        Walk = true;
    }

    protected override void OnFrame()
    {
        var step = DeltaTime;
        if (Walk)
            Player.Position += Player.Forward * (WalkSpeed * step);
        if (Right)
            Player.Position -= Player.Right * (SideStepSpeed * step);
        if (EnemyWalk)
            FollowTheCall(step);
    }

    private void FollowTheCall(float step)
    {
        var toMark = Enemypos.Position - Enemy.Position;
        toMark.Y = 0;
        if (toMark.Length() <= EnemyStopsWithin)
        {
            Enemy_Stop();
            return;
        }
        Enemy.Yaw = Angles.YawOf(toMark);
        Enemy.Position += Vector3.Normalize(toMark) * MathF.Min(WalkSpeed * step, toMark.Length());
    }
}
