using static Yardbird.Game.Escape.Game_Controller.Level_Design;

namespace Yardbird.Game.Escape;

// The chain of terminals that bars the way, and the access codes that one of them needs.
public sealed partial class Game_Controller
{
    /// <summary>In the second stage the lock point lies under the floor, out of reach.</summary>
    private const float BuriedHeight = -3.5f;

    private const float CompletesAfterLastLock = 4.5f;
    private const float CodesShownFor = 3;
    private const int LowestCode = 1111;
    private const int HighestCode = 9998;

    /// <summary>The one lock point, moved and renamed for each terminal.</summary>
    public SceneObject? Lock_Scene_Changer;

    public SceneObject? Locator;
    public SceneObject JoyPad = null!;
    public SceneObject Continue_Panel = null!;
    public SceneObject Gameplay_Panel = null!;
    public SceneObject? PC_Msg;
    public SceneObject[] Passcode_imgs = [];

    /// <summary>Entry i and entry i + 3 both show code i.</summary>
    public Label[] Passcode_Texts = [];

    /// <summary>Terminals placed so far, a <see cref="Lock_Term.None"/> among them.</summary>
    public int LockCount { get; private set; }

    /// <summary>The access code that opens the keypad.</summary>
    public int PassCode { get; private set; }

    /// <summary>The terminal that the lock point stands for now.</summary>
    public Lock_Term CurrentLock { get; private set; }

    /// <summary>A terminal's mini-game has been solved.</summary>
    public void Call_LockAgain()
    {
        var next = LockCount switch
        {
            1 => Stage.Sec_Lock,
            2 => Stage.Third_Lock,
            _ => Lock_Term.None,
        };
        if (LockCount is 1 or 2 && next != Lock_Term.None)
        {
            Call_LockPoint(next);
            Locator?.SetActive(true);
        }
        else if (LockCount is 1 or 2 or 3)
            CompleteTheChain();
        Player_BehaviourController.Instance?.Player_Idle();
        Open_ContinuePanel();
    }

    public void Open_ContinuePanel()
    {
        JoyPad.SetActive(false);
        Continue_Panel.SetActive(true);
    }

    public void Close_ContinuePanel()
    {
        JoyPad.SetActive(true);
        Active_EnemiesOnLock();
        Gameplay_Panel.SetActive(true);
        Continue_Panel.SetActive(false);
    }

    /// <summary>A terminal's mini-game opens: the player faces it, and the guards stand still meanwhile.</summary>
    public void Player_Lock_Rot(string S)
    {
        var place = S switch
        {
            "L" => Stage.Laptop_Access,
            "P" => Stage.Passcode_Door,
            "LP" => Stage.LockPickUp_Door,
            _ => null,
        };
        if (place is not null)
            Player.Rotation = place.Rotation;
        Stop_EnemiesOnLock();
    }

    public void Stop_EnemiesOnLock() => AnimateGuards(false);

    public void Active_EnemiesOnLock() => AnimateGuards(true);

    /// <summary>The terminal computer shows this stage's access codes, of which one is right.</summary>
    public void Get_Codes()
    {
        PC_Msg?.SetActive(true);
        var right = App.Random.Range(0, 3);
        for (var i = 0; i < Passcode_imgs.Length; i++)
        {
            Passcode_imgs[i].SetActive(true);
            var code = App.Random.Range(LowestCode, HighestCode + 1);
            Passcode_Texts[i].Text = Passcode_Texts[i + 3].Text = $"{code}";
            if (i == right)
                PassCode = code;
        }
        After(CodesShownFor, () => PC_Msg?.SetActive(false));
    }

    public void Open_PickUPDoor() => OpenIfSet(Stage.Door_forPickuP);

    public void Open_PassDoor() => OpenIfSet(Stage.Doorfor_Pass);

    private void OpenIfSet(SceneObject? door)
    {
        if (door is not null)
            OpenDoor(door);
    }

    private void Call_LockPoint(Lock_Term kind)
    {
        LockCount++;
        if (kind == Lock_Term.None || Stage.PlaceOf(kind) is not { } place || Lock_Scene_Changer is not { } point)
            return;
        CurrentLock = kind;
        point.Position = LevelNo == 1 ? place.Position with { Y = BuriedHeight } : place.Position;
        point.Rotation = place.Rotation;
        point.Name = $"{kind}";
        point.SetActive(true);
    }

    private void CompleteTheChain()
    {
        Stage.GameComplete_Chk = true;
        CurrentLock = Lock_Term.None;
        if (Enemies_Killed && LevelNo < StagesPerMission)
            After(CompletesAfterLastLock, Level_Complete);
    }

    private void AnimateGuards(bool moving)
    {
        foreach (var guard in App.World.All<EnemyCommonBehaviour>())
            if (guard.Object.IsActive && guard.Object.Tag == Tags.Enemy)
            {
                // Their legs and senses stop with their animations, so that nobody walks up to a player at a terminal.
                guard.Enemy_Anim.Enabled = guard.Enabled = moving;
                guard.EnemyNav.IsStopped = !moving;
            }
    }
}
