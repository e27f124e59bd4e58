namespace Yardbird.Game.Objectives;

/// <summary>
/// The laptop hack: five reels of numbers, each to be stopped with its target in the middle. It has no clock of its
/// own; a mission's lock clock bounds it.
/// </summary>
public sealed class ComputerHack : LockGame
{
    private const string FirstTimeKey = "FirstTime_Hack";
    private const int HighestStart = 999;
    private const float WinDelay = 2;

    /// <summary>In order: the first rolls slowest.</summary>
    public HackReel[] reels = [];

    /// <summary>Explains the hack, to a player who has never seen it.</summary>
    public SceneObject Tip = null!;

    /// <summary>By <see cref="Sound"/>.</summary>
    public AudioClip[] Sounds = [];

    /// <summary>What a hacked reel lights up in.</summary>
    public Colour hacked = new(0, 1, 0);

    public enum Sound
    {
        Click,
        Wrong,
        Right,
    }

    /// <summary>Reels hacked so far.</summary>
    public int Access { get; private set; }

    public void Btn1_Click() => Press(reels[0]);

    public void Btn2_Click() => Press(reels[1]);

    public void Btn3_Click() => Press(reels[2]);

    public void Btn4_Click() => Press(reels[3]);

    public void Btn5_Click() => Press(reels[4]);

    /// <summary>Every reel is hacked, or the player has paid: the laptop lets him in.</summary>
    public void Got_Access()
    {
        if (Decide())
            Finish();
    }

    protected override void Deal()
    {
        Access = 0;
        foreach (var reel in reels)
            Range(reel);
        Tip.SetActive(App.Store.GetInt(FirstTimeKey) == 0);
        App.Store.SetInt(FirstTimeKey, 1);
    }

    protected override void Skip() => Finish();

    protected override void Report(GameManager game)
    {
        if (game.currentLevel != Levels.Level15)
        {
            base.Report(game);
            return;
        }
        game.uiManager.mainPanel.SetActive(false);
        game.LevelComplete(WinDelay);
    }

    /// <summary>Deals a reel and sets it rolling.</summary>
    private void Range(HackReel reel)
    {
        reel.Deal(App.Random, HighestStart);
        reel.label.Text = "STOP";
        reel.button.Interactable = true;
        reel.Spin = null;
        Roll(reel);
    }

    /// <summary>Unless it still waits for its next step, which it then takes as it would have.</summary>
    private void Roll(HackReel reel)
    {
        if (reel.Spin is not { IsRunning: true })
            reel.Spin = Run(Count(reel));
    }

    private IEnumerable<Wait> Count(HackReel reel)
    {
        while (true)
        {
            yield return Wait.Seconds(reel.period);
            if (reel.IsStopped)
                yield break;
            reel.Roll();
        }
    }

    private void Press(HackReel reel)
    {
        if (reel.IsHacked || IsDecided)
            return;
        Play(Sound.Click);
        if (reel.IsStopped)
        {
            (reel.IsStopped, reel.label.Text) = (false, "STOP");
            Roll(reel);
            return;
        }
        reel.IsStopped = true;
        if (reel.IsOnTarget)
            Hack(reel);
        else
        {
            reel.label.Text = "START";
            Play(Sound.Wrong);
        }
    }

    private void Hack(HackReel reel)
    {
        (reel.IsHacked, reel.label.Text, reel.button.Interactable) = (true, "HACKED", false);
        reel.Light(hacked);
        Play(Sound.Right);
        if (++Access == reels.Length)
            Got_Access();
    }

    private void Play(Sound sound)
    {
        if (Sounds.ElementAtOrDefault((int)sound) is { } clip)
            Play(clip);
    }
}
