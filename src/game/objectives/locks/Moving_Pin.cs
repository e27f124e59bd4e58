using Yardbird.Game.Frontend;

namespace Yardbird.Game.Objectives;

/// <summary>
/// The pick: it sweeps to and fro under the pins, and a tap lifts it. Lengths are in gaps between pins.
/// </summary>
public sealed class Moving_Pin : LockGame
{
    public const float LeftEnd = 1.8f;
    public const float RightEnd = 7.2f;
    public const float RestHeight = -0.8f;

    private const float LiftedHeight = -0.5f;
    private const float StartX = 1.9f;
    private const float SweepSpeed = 3;
    private const float LiftSpeed = 1.5f;
    private const float LockSlideSpeed = 1.5f;
    private const float PickSlideSpeed = 2.5f;
    private const float UnlockSeconds = 1.25f;

    public Pin_Unlock[] pins = [];

    /// <summary>Shown with the first lock that the player ever picks.</summary>
    public SceneObject[] Tip_Texts = [];

    /// <summary>The lock giving way, and the pick being lifted.</summary>
    public AudioClip[] Lock_Sounds = [];

    /// <summary>The point of the pick.</summary>
    public Vector2 tip;

    /// <summary>How far the opened lock has slid.</summary>
    public float Lock;

    /// <summary>A lift is under way, which holds the sweep.</summary>
    public bool Tap_Chk;

    /// <summary>Sweeping to the right; lifting upwards; sliding the lock open.</summary>
    private bool R_Chk,
        U_Chk,
        Unlock_Chk;

    /// <summary>The pins that are up.</summary>
    public int KeysNo { get; private set; }

    public void Tap()
    {
        if (Tap_Chk || App.Clock.TimeScale == 0)
            return;
        Tap_Chk = U_Chk = true;
        Play(Lock_Sounds[1]);
    }

    /// <summary>One more pin is up.</summary>
    public void KeyCount()
    {
        if (++KeysNo < pins.Length || !Decide())
            return;
        Unlock_Chk = true;
        Run(Unlocked());
    }

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, TakeSkip);

    protected override void Deal()
    {
        (tip, Lock, KeysNo) = (new(StartX, RestHeight), 0, 0);
        (R_Chk, Tap_Chk, Unlock_Chk) = (true, false, false);
        var isFirst = App.Store.GetInt(StoreKeys.TutorialShown) != 1;
        App.Store.SetInt(StoreKeys.TutorialShown, 1);
        foreach (var text in Tip_Texts)
            text.SetActive(isFirst);
        foreach (var pin in pins)
            pin.Drop(showHint: isFirst);
    }

    protected override void Skip() => Run(Unlocked());

    protected override void Report(GameManager game)
    {
        if (game.levelNo is >= 5 and <= 12 && LockpickScript.instance is { isLockpick: true } point)
            point.NextStep();
        else
            base.Report(game);
    }

    protected override void OnFrame()
    {
        if (Tap_Chk)
            Lift();
        else if (!Unlock_Chk)
            Sweep();
        if (!Unlock_Chk)
            return;
        Lock += LockSlideSpeed * DeltaTime;
        tip.X += PickSlideSpeed * DeltaTime;
    }

    private void Sweep()
    {
        if (R_Chk)
        {
            tip.X += SweepSpeed * DeltaTime;
            R_Chk = tip.X <= RightEnd;
        }
        if (R_Chk)
            return;
        tip.X -= SweepSpeed * DeltaTime;
        R_Chk = tip.X < LeftEnd;
    }

    private void Lift()
    {
        if (U_Chk)
        {
            tip.Y += LiftSpeed * DeltaTime;
            U_Chk = tip.Y <= LiftedHeight;
            PushPins();
        }
        if (U_Chk)
            return;
        tip.Y = MathF.Max(RestHeight, tip.Y - LiftSpeed * DeltaTime);
        Tap_Chk = tip.Y > RestHeight;
    }

    private void PushPins()
    {
        foreach (var pin in pins)
        {
            if (!pin.TryRaise(tip))
                continue;
            Play(pin.C_Sound);
            KeyCount();
        }
    }

    private IEnumerable<Wait> Unlocked()
    {
        Play(Lock_Sounds[0]);
        yield return Wait.Seconds(UnlockSeconds);
        Finish();
    }
}
