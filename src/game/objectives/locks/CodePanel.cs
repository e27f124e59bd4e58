namespace Yardbird.Game.Objectives;

/// <summary>
/// A door's keypad: four digits and three tries. In a mission the code that opens it is one of the access codes on the
/// card that the player has picked up; the third wrong code raises the alarm.
/// </summary>
public sealed class CodePanel : LockGame
{
    public const int Digits = 4;
    public const int Tries = 3;

    private const string FirstSuccessKey = "FirstLevel";
    private const float DigitsSize = 63;
    private const float WordsSize = 55;
    private const float CheckSeconds = 0.5f;
    private const float ResultSeconds = 1;
    private const float WinDelay = 2;

    /// <summary>The lit display: the digits typed, then the verdict.</summary>
    public Label Screen_Txt = null!;

    /// <summary>The tries left.</summary>
    public Label Chance_Txt = null!;

    /// <summary>The Enter key's light, which shows that four digits are in.</summary>
    public Label Enter_Txt = null!;

    /// <summary>What lights the display and the Enter key until a code is in, and once the door opens.</summary>
    public Colour waiting = new(1, 0, 0),
        ready = new(0, 1, 0);

    /// <summary>By <see cref="Sound"/>.</summary>
    public AudioClip[] Panel_Sounds = [];

    /// <summary>The code that it takes where no mission deals out access codes, as in the prison escape.</summary>
    public int? code;

    /// <summary>The verdict is on the display, and the keys do nothing.</summary>
    public bool Access { get; private set; }

    /// <summary>Tries left.</summary>
    public int N { get; private set; }

    /// <summary>The code has gone in and is being checked.</summary>
    public bool IsChecking { get; private set; }

    public enum Sound
    {
        Digit,
        Full,
        Enter,
        Granted,
        Denied,
        Intruder,
    }

    /// <summary>It takes keys: nothing is being checked or shown, and the player may walk away.</summary>
    public bool IsWaitingForCode => !Access && !IsChecking && !IsDecided;

    /// <summary>Nothing is right where no code has been dealt.</summary>
    private bool IsRight(string typed) => (code ?? GameManager.Instance?.passCode) is { } right && typed == $"{right}";

    /// <summary>A new keypad: three tries and an empty display.</summary>
    public void Open_Panel()
    {
        N = Tries;
        Chance_Txt.Text = $"TRY : {N}";
        Screen_Txt.Colour = waiting;
        Clear();
    }

    public void Btn_Press(string S)
    {
        if (!IsWaitingForCode || Screen_Txt.Text.Length >= Digits)
            return;
        Screen_Txt.Text += S;
        Play(Sound.Digit);
        if (Screen_Txt.Text.Length != Digits)
            return;
        Enter_Txt.Colour = ready;
        Play(Sound.Full);
    }

    public void Back_Pressed()
    {
        if (!IsWaitingForCode || Screen_Txt.Text.Length == 0)
            return;
        Screen_Txt.Text = Screen_Txt.Text[..^1];
        Enter_Txt.Colour = waiting;
        Play(Sound.Digit);
    }

    /// <summary>
    /// Any number of digits goes in: too few are simply wrong. A second press during the check is not heard.
    /// </summary>
    public void Enter_Pressed()
    {
        if (!IsWaitingForCode)
            return;
        Run(Access_Chk());
        Play(Sound.Enter);
    }

    /// <summary>Steps back from the door, which keeps its tries for when the player comes back.</summary>
    public void Back_Btn()
    {
        if (IsWaitingForCode)
            GiveUp();
    }

    protected override void Deal()
    {
        if (IsSameLock)
            Clear();
        else
            Open_Panel();
        GameManager.Instance?.uiManager.passCodesPanel.SetActive(true);
    }

    protected override void Skip() => Run(Access_Granted());

    protected override void Report(GameManager game)
    {
        base.Report(game);
        if (App.Store.GetInt(FirstSuccessKey) == 0)
        {
            game.ShowCurrentTip();
            App.Store.SetInt(FirstSuccessKey, 1);
        }
        if (game.currentLevel != Levels.Level14)
            return;
        game.uiManager.mainPanel.SetActive(false);
        game.LevelComplete(WinDelay);
    }

    private void Clear()
    {
        Access = IsChecking = false;
        Screen_Txt.Text = "";
        Screen_Txt.Style = Screen_Txt.Style with { Size = DigitsSize };
        Enter_Txt.Colour = waiting;
    }

    private IEnumerable<Wait> Access_Chk()
    {
        IsChecking = true;
        yield return Wait.Seconds(CheckSeconds);
        IsChecking = false;
        if (IsDecided)
            yield break;
        Access = true;
        Screen_Txt.Style = Screen_Txt.Style with { Size = WordsSize };
        if (IsRight(Screen_Txt.Text))
            Grant();
        else
            Deny();
    }

    private void Grant()
    {
        Decide();
        (Screen_Txt.Text, Screen_Txt.Colour) = ("Access Granted", ready);
        Play(Sound.Granted);
        Run(Access_Granted());
    }

    private void Deny()
    {
        Chance_Txt.Text = $"TRY : {--N}";
        if (N > 0)
        {
            Screen_Txt.Text = "Access Denied";
            Run(Retry());
            Play(Sound.Denied);
            return;
        }
        Decide();
        Screen_Txt.Text = "INTRUDER ALERT";
        Run(Intruder_Alert());
        Play(Sound.Intruder);
    }

    private IEnumerable<Wait> Retry()
    {
        yield return Wait.Seconds(ResultSeconds);
        if (!IsDecided)
            Clear();
    }

    private IEnumerable<Wait> Access_Granted()
    {
        yield return Wait.Seconds(ResultSeconds);
        Finish();
    }

    private IEnumerable<Wait> Intruder_Alert()
    {
        yield return Wait.Seconds(ResultSeconds);
        GameManager.Instance?.LevelFail("You failed to crack the code", true);
        Close();
    }

    private void Play(Sound sound)
    {
        if (Panel_Sounds.ElementAtOrDefault((int)sound) is { } clip)
            Play(clip);
    }
}
