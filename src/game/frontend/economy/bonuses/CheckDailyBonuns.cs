using System.Globalization;

namespace Yardbird.Game.Frontend;

/// <summary>Keeps the seven-day cycle of the daily bonus, and offers the bonus when one is due.</summary>
public sealed class CheckDailyBonuns : Component
{
    public const int Days = 7;

    private const string HasCollectedKey = "HasLogin";
    private const string LastTimeKey = "LoginDayTime";
    private const string NextDayKey = "CurrentGiftCollected";
    private const string DateFormat = "s";
    private const float OfferDelay = 1;

    private static readonly TimeSpan Interval = TimeSpan.FromHours(24);

    public SceneObject DailyBonus = null!;

    /// <summary>A date that can't be read counts as long ago; collecting then stores a good one.</summary>
    public bool IsDue =>
        !App.Store.Has(HasCollectedKey) || LastCollection() is not { } last || App.Calendar.Now - last > Interval;

    /// <summary>The next day to collect, from 0.</summary>
    public int CurrentGiftStatus() => Math.Clamp(App.Store.GetInt(NextDayKey), 0, Days - 1);

    public void ShowDailyBonusPopUp()
    {
        if (IsDue)
            DailyBonus.SetActive(true);
    }

    public void RewardCollected(int reward)
    {
        App.Store.SetInt(HasCollectedKey, 0);
        App.Store.SetInt(NextDayKey, (CurrentGiftStatus() + 1) % Days);
        StoreManager.Instance.addCoins(reward);
        ResetTime();
    }

    public void ResetTime() =>
        App.Store.SetString(LastTimeKey, App.Calendar.Now.ToString(DateFormat, CultureInfo.InvariantCulture));

    protected override void OnStarted()
    {
        if (!App.Store.Has(HasCollectedKey))
            ResetTime();
        // Each page of the menu can open the bonus, but only the first one seen does so unasked.
        if ((Sole<CheckDailyBonuns>.Instance ??= this) == this && IsDue)
            After(OfferDelay, () => PopUpQueue.Show(ShowDailyBonusPopUp));
    }

    /// <summary>Older saves hold the date as the player's own culture writes it.</summary>
    private DateTime? LastCollection()
    {
        var text = App.Store.GetString(LastTimeKey);
        return
            DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || DateTime.TryParse(text, CultureInfo.CurrentCulture, out date)
            ? date
            : null;
    }
}
