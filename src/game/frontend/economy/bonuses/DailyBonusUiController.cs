/*
 * Shows the seven-day cycle that CheckDailyBonuns keeps and lets the player take the day that is
 * due. OnEnabled sets the buttons, amounts and marks from the saved day. CollectToday then relies
 * on those button states, so the panel must have been enabled first. The lists run in parallel,
 * with the day from 0 as the index.
 */
namespace Yardbird.Game.Frontend;

/// <summary>The daily bonus's panel: seven days, of which at most one can be collected.</summary>
public sealed class DailyBonusUiController : Component
{
    private const float EffectSeconds = 2;

    public CheckDailyBonuns refCheckDailyBonus = null!;

    /// <summary>The days' buttons, each with its collected mark and its amount.</summary>
    public readonly List<Button> RewardImages = [];
    public readonly List<SceneObject> CollectedMarks = [];
    public readonly List<Label> AmountTexts = [];
    public IReadOnlyList<int> RewardAmount = [];
    public Template CoinsEffect = null!;
    public AudioClip CoinSound = null!;

    public bool CanCollect => RewardImages[refCheckDailyBonus.CurrentGiftStatus()].Interactable;

    public void CollectToday()
    {
        if (!CanCollect)
            return;
        // Read before RewardCollected, which moves the saved day on: collecting day 2 makes the
        // status 3, and the mark and effect would land on the wrong day. A second press then finds
        // day 3's button off and does nothing.
        var day = refCheckDailyBonus.CurrentGiftStatus();
        refCheckDailyBonus.RewardCollected(RewardAmount[day]);
        RewardImages[day].Interactable = false;
        CollectedMark(day).SetActive(true);
        ShowCoins_Effect_And_Sound(day);
    }

    public void ClosePress() => Object.SetActive(false);

    protected override void OnEnabled()
    {
        var today = refCheckDailyBonus.CurrentGiftStatus();
        foreach (var (day, button) in RewardImages.Index())
        {
            button.Interactable = day == today && refCheckDailyBonus.IsDue;
            AmountTexts[day].Text = $"X{RewardAmount[day]}";
            // With today at 3, days 0 to 2 are marked. After the last day the status wraps to 0,
            // so the next opening clears the marks.
            CollectedMark(day).SetActive(day < today);
        }
    }

    private SceneObject CollectedMark(int day) => CollectedMarks[day];

    private void ShowCoins_Effect_And_Sound(int id)
    {
        App.World.Spawn(CoinsEffect, parent: RewardImages[id].Object).Destroy(EffectSeconds);
        App.Chime(CoinSound);
    }
}
