using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

// The tally of guards and what they drop, and winning the stage.
public sealed partial class Game_Controller
{
    private const float BodyLingers = 1.5f;
    private const float CompletesAfterLastGuard = 3;
    private const float DropHeight = 1;
    private const float PistolLiesAt = 90;
    private const float CashMessageFor = 1.5f;

    /// <summary>The win's film plays this long before its panel, which stands a while before play stops.</summary>
    private const float WinPanelAfter = 1;
    private const float PlayStopsAfterPanel = 3;
    private const int LeastAccuracy = 70;
    private const int MostAccuracy = 89;

    /// <summary>
    /// What a guard leaves: the bar, the pistol, the rifle, (unused), and the item in place of a weapon.
    /// </summary>
    public Template[] Drop_Objs = [];

    public SceneObject Lvl_Completed = null!;
    public Label T = null!;
    public Label Acc = null!;
    public SceneObject? Cash_Msg;

    /// <summary>Guards reported down, each once.</summary>
    public int EnemyKilled { get; private set; }

    /// <summary>Every guard is down; the first stage begins so.</summary>
    public bool Enemies_Killed;

    /// <summary>The stage has been won.</summary>
    public bool Level_completeCheck { get; private set; }

    /// <summary>Raised as each win's panel settles.</summary>
    public int Menu_Num { get; private set; }

    private readonly HashSet<SceneObject> fallen = [];
    private bool isWinning;

    /// <summary>A guard has gone down. Each is counted once, however often he is reported.</summary>
    public void Enemy_Count(SceneObject guard)
    {
        if (!fallen.Add(guard))
            return;
        var before = EnemyKilled++;
        var total = Stage.EnemyPostions.Length;
        Indicator.Instance?.Enemies.Remove(guard);
        guard.Destroy(BodyLingers);
        if (before < total - 1)
            Drop(guard);
        else
        {
            Enemies_Killed = true;
            if (LevelNo < StagesPerMission)
                After(CompletesAfterLastGuard, Level_Complete);
        }
        GameUI_Texts[0].Text = $"{Math.Max(0, total - EnemyKilled)}";
    }

    /// <summary>Asks to win the stage. It is heard once, and never while the attempt has failed.</summary>
    public void Level_Complete()
    {
        if (!Stage.GameComplete_Chk || isWinning || GO_Chk)
            return;
        isWinning = true;
        Gameplay_Panel.SetActive(false);
        Run(Win());
        GC_Anim.SetActive(true);
        Player_BehaviourController.Instance?.PlayerBehaviour_OnBtnReleased();
        JoyPad.SetActive(false);
        AlarmSound.Stop();
        SoundController.instance?.PlayGameCompleteSound();
    }

    public void GameCompleteOfNewLevels()
    {
        Stage.GameComplete_Chk = true;
        Level_Complete();
    }

    public void DisablePlayerControl()
    {
        Stage.GameComplete_Chk = true;
        Gameplay_Panel.SetActive(false);
        GC_Anim.SetActive(true);
        Player_BehaviourController.Instance?.PlayerBehaviour_OnBtnReleased();
    }

    public void Cash_Picked()
    {
        Cash_Msg?.SetActive(true);
        After(CashMessageFor, () => Cash_Msg?.SetActive(false));
    }

    private IEnumerable<Wait> Win()
    {
        Level_completeCheck = true;
        yield return Wait.Seconds(WinPanelAfter);
        GC_Anim.SetActive(false);
        T.Text = $"{(int)(Stage.Timer - TotalTime)} Secs";
        Acc.Text = $"{App.Random.Range(LeastAccuracy, MostAccuracy + 1)}%";
        Lvl_Completed.SetActive(true);
        Hub.UnlockNextStage();
        yield return Wait.Seconds(PlayStopsAfterPanel);
        App.Clock.TimeScale = 0;
        Menu_Num++;
    }

    private void Drop(SceneObject guard)
    {
        if (guard.Get<EnemyCommonBehaviour>() is not { } fallenGuard)
            return;
        var best = App.Store.GetInt(StoreKeys.BestWeapon);
        var (item, turned) = fallenGuard.EnemyType switch
        {
            EnemyCommonBehaviour.State.Unarmed => (4, false),
            EnemyCommonBehaviour.State.Knife_Or_Rod => (best < 1 ? 0 : 4, false),
            EnemyCommonBehaviour.State.Pistol => best < 2 ? (1, true) : (4, false),
            EnemyCommonBehaviour.State.Rifle => (best < 3 ? 2 : 4, false),
            _ => (-1, false),
        };
        if (item < 0 || item >= Drop_Objs.Length)
            return;
        var rotation = turned ? Rotations.Euler(0, 0, PistolLiesAt) : Quaternion.Identity;
        App.World.Spawn(Drop_Objs[item], guard.Position + Vector3.Up * DropHeight, rotation);
    }
}
