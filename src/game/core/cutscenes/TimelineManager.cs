namespace Yardbird.Game.Core;

/// <summary>
/// A fist fight told in short films. Between them a button shows for a moment: pressed in time, the next of the
/// player's blows plays, missed, the next of his opponent's. The films themselves say when the fight is won or lost,
/// through their markers.
/// </summary>
public sealed class TimelineManager : Component
{
    private const string Lost = "Failed to defeat Opponent";

    public int friendlyTimelineIndex;
    public int enemyTimelineIndex;
    public int inBetweenTimelineIndex;

    /// <summary>The player's blows, in order.</summary>
    public SequencePlayer[] friendlyTimelines = [];

    /// <summary>The opponent's, after each press that was missed.</summary>
    public SequencePlayer[] enemyTimelines = [];

    /// <summary>What plays between two blows, over and over.</summary>
    public SequencePlayer[] betweenTimemlines = [];
    public SequencePlayer initialScene = null!;

    /// <summary>The ring that runs down, with the button to press inside it.</summary>
    public SceneObject outerButton = null!;
    public Button eventButton = null!;

    /// <summary>The places where the button may show.</summary>
    public Widget[] buttonSpawn = [];

    /// <summary>The button is up, and the ring runs down.</summary>
    public bool startTimer;
    public float totalButtonTime = 1.5f;
    public float remainingButtonTime;

    private Image outerImage = null!;

    /// <summary>The button comes up somewhere.</summary>
    public void TurnOnButton()
    {
        var spot = App.Random.Pick(buttonSpawn);
        var button = outerButton.Require<Widget>();
        (button.AnchorMin, button.AnchorMax, button.Pivot, button.Offset) = (
            spot.AnchorMin,
            spot.AnchorMax,
            spot.Pivot,
            spot.Offset
        );
        outerButton.SetActive(true);
        startTimer = true;
    }

    /// <summary>A blow has landed: the fighters square up for the next.</summary>
    public void ReceiveSignal()
    {
        if (initialScene.Object.IsActiveSelf)
            initialScene.Object.SetActive(false);
        Play(betweenTimemlines[inBetweenTimelineIndex]);
        inBetweenTimelineIndex = (inBetweenTimelineIndex + 1) % betweenTimemlines.Length;
    }

    public void GameOver() => GameManager.Instance?.LevelFail(Lost, false);

    public void GameWin() => GameManager.Instance?.LevelComplete(0);

    protected override void OnEnabled() => Play(initialScene);

    protected override void OnStarted()
    {
        remainingButtonTime = totalButtonTime;
        outerImage = outerButton.Require<Image>();
        eventButton.Clicked += Press;
    }

    protected override void OnFrame()
    {
        if (!startTimer)
            return;
        remainingButtonTime -= DeltaTime;
        outerImage.Fill = remainingButtonTime / totalButtonTime;
        if (remainingButtonTime > 0)
            return;
        CloseWindow();
        Play(enemyTimelines[enemyTimelineIndex++]);
    }

    private void Press()
    {
        CloseWindow();
        Play(friendlyTimelines[friendlyTimelineIndex++]);
    }

    private void CloseWindow()
    {
        outerButton.SetActive(false);
        startTimer = false;
        outerImage.Fill = 1;
        remainingButtonTime = totalButtonTime;
    }

    private static void Play(SequencePlayer film)
    {
        film.Object.SetActive(true);
        film.Play();
    }
}
