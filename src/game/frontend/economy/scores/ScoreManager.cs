namespace Yardbird.Game.Frontend;

/// <summary>Adds up a stage's score. Later stages pay more for each thing brought down.</summary>
public sealed class ScoreManager : Component
{
    /// <summary>What an enemy, a tank and a helicopter are worth, in that order.</summary>
    private int[] points = [50, 150, 150];
    private int earned;
    private int totalScore;
    private int totalCoinsEarned;

    public override int Order => RunOrder.Service;

    public void SetScoresAccordingToLevel()
    {
        earned = totalScore = totalCoinsEarned = 0;
        points = GameController.Instance.SelectedLevel switch
        {
            >= 1 and <= 5 => [20, 30, 35],
            >= 6 and <= 9 => [30, 40, 45],
            >= 10 and <= 12 => [30, 50, 55],
            _ => points,
        };
    }

    /// <param name="enemyType">0 for an enemy, 1 for a tank, 2 for a helicopter.</param>
    public void SetScores(int enemyType)
    {
        totalScore = 0;
        earned += points.ElementAtOrDefault(enemyType);
    }

    public void calculateScores() => totalCoinsEarned = totalScore = earned;

    public int getTotalScore() => totalScore;

    public int getTotalCoinsEarned() => totalCoinsEarned;

    public int getPlayerScore() => App.Store.GetInt("PlayerScore");

    protected override void OnCreated() => this.StayForTheRun();
}
