namespace Yardbird.Game.Escape;

// The stage's clock and the terminals' clock, and the alarm that the last twenty seconds raise.
public sealed partial class Game_Controller
{
    public const float AlarmWithin = 20;

    /// <summary>The stage's clock, in seconds.</summary>
    public float TotalTime;

    /// <summary>The terminals' clock, in seconds. It runs while <see cref="Lk"/> is set.</summary>
    public float LockTime;

    public SceneObject? Lk;
    public Label? Lock_Txt;

    /// <summary>The clock's text pulses once the alarm has gone off.</summary>
    public Animator? ClockPulse;

    /// <summary>
    /// A time-out has failed the stage. A revive clears it, so that the new attempt can run out of time too.
    /// </summary>
    public bool Time_Chk;

    public bool Alarm_Chk;

    /// <summary>The terminals' clock has run out.</summary>
    public bool Lock_Chk;

    /// <summary>The player walks ahead while he aims.</summary>
    public bool Walk_Chk;

    public SceneObject[] All_Enemies = [];

    protected override void OnFrame()
    {
        if (DeltaTime <= 0 || Level_completeCheck)
            return;
        TotalTime -= DeltaTime;
        if (Walk_Chk)
            Player.Get<CharacterController>()?.Move(Player.Forward * DeltaTime);
        CountDown();
        if (Lk is not null)
            CountDownTheLock();
    }

    private void CountDown()
    {
        var seconds = (int)TotalTime;
        if (TotalTime > -1)
        {
            GameUI_Texts[3].Text = $"{Math.Max(seconds, 0)} Secs";
            if (seconds < AlarmWithin && !Alarm_Chk)
                RaiseTheAlarm();
        }
        else if (!Time_Chk)
        {
            Level_GameOver(EscapeFailures.Time);
            Time_Chk = true;
        }
    }

    private void CountDownTheLock()
    {
        LockTime -= DeltaTime;
        if (LockTime <= -1)
        {
            if (Time_Chk)
                return;
            Lock_Chk = true;
            Level_GameOver(EscapeFailures.Time);
            Time_Chk = true;
            return;
        }
        var seconds = (int)LockTime;
        Lock_Txt?.Text = $"Remaining Time : {Math.Max(seconds, 0)}";
        if (seconds < AlarmWithin && !Alarm_Chk)
        {
            SoundTheAlarm(true);
            Alarm_Chk = true;
        }
    }

    /// <summary>Every guard is told where the player is, and the siren goes.</summary>
    private void RaiseTheAlarm()
    {
        All_Enemies = [.. App.World.Tagged(Tags.Enemy)];
        foreach (var enemy in All_Enemies)
            enemy.Send<IAlertable>(guard => guard.Alert());
        ClockPulse?.Enabled = true;
        SoundTheAlarm(true);
        Alarm_Chk = true;
    }

    private void SoundTheAlarm(bool on)
    {
        if (!Constants.isSoundOn())
            return;
        if (on)
            AlarmSound.Play();
        else
            AlarmSound.Stop();
    }
}
