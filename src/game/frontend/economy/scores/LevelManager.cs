namespace Yardbird.Game.Frontend;

/// <summary>Counts how often each level was won and lost.</summary>
public sealed class LevelManager : Component
{
    public static LevelManager? Instance => Sole<LevelManager>.Instance;

    public override int Order => RunOrder.Service;

    public void PostAWin(int CurrentLevel) => App.Store.Add(WinsKey(CurrentLevel), 1);

    public void PostAFail(int CurrentLevel) => App.Store.Add(FailsKey(CurrentLevel), 1);

    /// <summary>Whole wins to each fail; 1 for a level that was never lost.</summary>
    public float GetWinFailRatio(int CurrentLevel)
    {
        var fails = App.Store.GetInt(FailsKey(CurrentLevel));
        if (fails <= 0)
            return 1;
        var ratio = App.Store.GetInt(WinsKey(CurrentLevel)) / fails;
        App.Store.SetFloat($"WinLostRatio_Level_{CurrentLevel}", ratio);
        return ratio;
    }

    protected override void OnCreated() => this.StayForTheRun();

    private static string WinsKey(int level) => $"Level_{level}_Win";

    private static string FailsKey(int level) => $"Level_{level}_Fail";
}
