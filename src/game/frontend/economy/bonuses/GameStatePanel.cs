namespace Yardbird.Game.Frontend;

/// <summary>Names the next lucky level and, once that level is cleared, gives one item at random.</summary>
public sealed class GameStatePanel : Component
{
    private static readonly (string Name, Action<StoreManager> Give)[] Prizes =
    [
        ("mediKit", wallet => wallet.GiveMediPack(1)),
        ("missile", wallet => wallet.GiveMissile(1)),
        ("air strike", wallet => wallet.GiveAirStrike(1)),
    ];

    /// <summary>In ascending order.</summary>
    public IReadOnlyList<int> luckyLevels = [];

    /// <summary>This panel is shown on winning a level, so it may unlock the bonus.</summary>
    public bool isLevelClearState;
    public Label ref_BonusText = null!;
    public Label ref_bonusMsg = null!;
    public Button ref_Bonus_btn = null!;
    public SceneObject ref_congratsPanel = null!;
    public SceneObject? ref_HandPointing;
    public Image? ref_Locker;

    /// <summary>The picture of the item won, and one picture for each prize.</summary>
    public Image ref_inventory = null!;
    public IReadOnlyList<Sprite> ref_inventorySprites = [];
    public AudioClip CoinSound = null!;

    private int luckyIndex;

    public void bonusClick()
    {
        GameController.Click();
        showRewardPOP();
    }

    public void disableCongratsPanel()
    {
        luckyIndex = Math.Min(luckyIndex + 1, luckyLevels.Count - 1);
        ref_BonusText.Text = $"Clear Levl:{luckyLevels[luckyIndex]}";
        ref_congratsPanel.SetActive(false);
        SetUnlocked(false);
    }

    protected override void OnStarted()
    {
        var selectedLevel = GameController.Instance.SelectedLevel;
        foreach (var (index, level) in luckyLevels.Index())
        {
            if (level < selectedLevel || IsRewarded(index))
                continue;
            luckyIndex = index;
            ref_BonusText.Text = $"on Levl:{level}";
            SetUnlocked(isLevelClearState && level == selectedLevel);
            return;
        }
    }

    private static string StatusKey(int index) => $"luckyLevelStatus{index}";

    private bool IsRewarded(int index) => App.Store.GetInt(StatusKey(index)) != 0;

    /// <summary>
    /// The level is marked as the prize is given, so that quitting over the open window can't earn another.
    /// </summary>
    private void showRewardPOP()
    {
        if (IsRewarded(luckyIndex))
            return;
        App.Store.SetInt(StatusKey(luckyIndex), 1);
        var drawn = App.Random.Range(0, Prizes.Length);
        Prizes[drawn].Give(StoreManager.Instance);
        ref_inventory.Sprite = ref_inventorySprites[drawn];
        ref_bonusMsg.Text = $"You have been awarded with 1 {Prizes[drawn].Name}";
        ref_congratsPanel.SetActive(true);
        App.Chime(CoinSound);
    }

    private void SetUnlocked(bool isUnlocked)
    {
        ref_Bonus_btn.Interactable = isUnlocked;
        ref_HandPointing?.SetActive(isUnlocked);
        ref_Locker?.Enabled = !isUnlocked;
    }
}
