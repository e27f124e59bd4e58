using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The wire-cut hack: an upper light runs along five wires and a lower light jumps between them; a wire cut while both
/// are on it is a right cut. Five cuts switch the grid off, if the fifth is right; a third wrong cut fails the stage.
/// </summary>
public sealed class Laser_Hack : LockGame
{
    public const int Wires = 5;
    public const string WrongCutWarning = "You cut the wrong wire,Next Mistake will be Fatal.";

    private const int SpareChances = 2;
    private const int Flashes = 3;

    /// <summary>Each flash of the grid is dark for this long and then lit for as long.</summary>
    private const float FlashHalfSeconds = 1;

    /// <summary>The laser group that a success switches off.</summary>
    public SceneObject? Caller;

    public SceneObject[] Normal_Wire = [],
        Cut_Wire = [],
        Above_Light = [],
        Bottom_Light = [];

    /// <summary>A cut, a success's flash, a failure's flash.</summary>
    public AudioClip[] Sounds = [];

    public Label Chance = null!;
    public Label Warning = null!;

    public int AL_Num,
        BL_Num,
        BL_NumOld,
        WireCount,
        Lights_Shown;
    public int Chance_int = SpareChances;
    public bool[] Wire_Chk = new bool[Wires];
    public float AL_val = 0.65f,
        BL_val = 2;

    private DelayedCall? upper,
        lower;

    /// <summary>The lights are running, and a cut counts.</summary>
    public bool IsCutting { get; private set; }

    public void Caller_Id(SceneObject caller) => Caller = caller;

    public void Wire_Cut(int Num)
    {
        if (!IsCutting || Wire_Chk[Num])
            return;
        Normal_Wire[Num].SetActive(false);
        Cut_Wire[Num].SetActive(true);
        Above_Light[BL_Num].SetActive(false);
        Bottom_Light[BL_Num].SetActive(false);
        Wire_Chk[Num] = true;
        if (Num == BL_Num && Num == AL_Num)
        {
            if (++WireCount == Wires)
                End(success: true);
        }
        else if (Chance_int == 0)
            End(success: false);
        else
        {
            (Chance_int, WireCount) = (Chance_int - 1, WireCount + 1);
            Chance.Text = $"{Chance_int}";
            Warning.Text = WrongCutWarning;
            if (WireCount == Wires)
                End(success: false);
        }
        Play(Sounds[0]);
    }

    protected override void OnStarted() => AdmobAdsManager.ListenWhileShown(this, TakeSkip);

    protected override void Deal()
    {
        (AL_Num, BL_Num, BL_NumOld, WireCount, Lights_Shown, Chance_int) = (0, 0, 0, 0, 0, SpareChances);
        Array.Clear(Wire_Chk);
        Chance.Text = $"{Chance_int}";
        Warning.Text = "";
        for (var i = 0; i < Wires; i++)
        {
            Normal_Wire[i].SetActive(true);
            Cut_Wire[i].SetActive(false);
            Above_Light[i].SetActive(i == 0);
            Bottom_Light[i].SetActive(i == 0);
            Tint(i, Colour.White);
        }
        IsCutting = true;
        upper = Every(AL_val, MoveTheUpperLight, AL_val);
        lower = Every(BL_val, MoveTheLowerLight, BL_val);
        Game_Controller.Instance?.Stop_EnemiesOnLock();
    }

    protected override void Skip() => End(success: true);

    private void MoveTheUpperLight()
    {
        if (!Wire_Chk.Contains(false))
            return;
        Above_Light[AL_Num].SetActive(false);
        do AL_Num = (AL_Num + 1) % Wires;
        while (Wire_Chk[AL_Num]);
        Above_Light[AL_Num].SetActive(true);
    }

    private void MoveTheLowerLight()
    {
        if (!Wire_Chk.Contains(false))
            return;
        Bottom_Light[BL_NumOld].SetActive(false);
        do BL_Num = App.Random.Range(0, Wires);
        while (Wire_Chk[BL_Num]);
        Bottom_Light[BL_Num].SetActive(true);
        BL_NumOld = BL_Num;
    }

    /// <summary>Every wire has been cut, but not rightly at the last: that is as wrong as a third mistake.</summary>
    private void End(bool success)
    {
        if (!Decide())
            return;
        IsCutting = false;
        upper?.Stop();
        lower?.Stop();
        Run(success ? Wire_CutDone() : Wire_CutFailed());
    }

    private IEnumerable<Wait> Wire_CutDone()
    {
        foreach (var wait in Flash(Colour.White, Sounds[1]))
            yield return wait;
        Laser_Hacked();
    }

    private IEnumerable<Wait> Wire_CutFailed()
    {
        foreach (var wait in Flash(new Colour(1, 0, 0), Sounds[2]))
            yield return wait;
        Close();
        Game_Controller.Instance?.Level_GameOver(EscapeFailures.FailedToHack);
    }

    private IEnumerable<Wait> Flash(Colour colour, AudioClip sound)
    {
        for (Lights_Shown = 0; Lights_Shown < Flashes; Lights_Shown++)
        {
            yield return Wait.Seconds(FlashHalfSeconds);
            for (var i = 0; i < Wires; i++)
            {
                Tint(i, colour);
                Above_Light[i].SetActive(true);
                Bottom_Light[i].SetActive(true);
            }
            Play(sound);
            yield return Wait.Seconds(FlashHalfSeconds);
            foreach (var light in Above_Light.Concat(Bottom_Light))
                light.SetActive(false);
        }
    }

    private void Laser_Hacked()
    {
        Caller?.SetActive(false);
        Game_Controller.Instance?.Continue_Panel.SetActive(true);
        Close();
    }

    private void Tint(int wire, Colour colour)
    {
        Above_Light[wire].Get<Image>()?.Colour = colour;
        Bottom_Light[wire].Get<Image>()?.Colour = colour;
    }
}
