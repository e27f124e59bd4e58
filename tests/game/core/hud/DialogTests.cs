/*
 * Checks the panels of the screen and the keys that work them: which panel has its turn, which
 * button has a key, and whether the world stands still meanwhile. Changes are made inside
 * app.Step, and the tests then read the buttons shown, the clock or the store. Strike presses a
 * key as a player would, so a panel closes through its own button.
 */
using Yardbird.Game.Core;

namespace Yardbird.Tests.Game.Core;

public sealed class DialogTests
{
    [Fact]
    public void PanelsThatOpenTogetherTakeTurnsWhileTheWorldWaits()
    {
        using var app = TestMission.Start(2);
        var hud = app.Hud;
        app.PlaySeconds(1);
        app.Step(() =>
        {
            hud.mainPanel.SetActive(false);
            // Both panels open in the same step. The message box opens last but is answered first,
            // and the details panel waits behind it.
            hud.nextDetailsPanel.SetActive(true);
            hud.nextLevelText.Text = "Find the key";
            hud.MessageBox("Mind the dog");
        });
        var opened = app.Clock.Time;

        Assert.Equal(["OK"], app.Ui.ShownButtons().Select(button => button.Caption));
        app.Strike(Key.Enter);
        Assert.Equal(["Continue"], app.Ui.ShownButtons().Select(button => button.Caption));
        // Closing the first panel must not let the world run on while the second still waits.
        Assert.Equal(opened, app.Clock.Time);

        app.Strike(Key.Enter);
        Assert.True(app.Clock.Time > opened);
        Assert.True(app.Offers("Run"));
        Assert.Contains("Find the key", app.Ui.ShownTexts());
    }

    [Fact]
    public void NothingFindsOrHurtsThePlayerWhileATalkHasHisControls()
    {
        using var app = TestMission.Start(2);
        app.Step(() =>
        {
            // Hiding the main panel is what takes the controls away. A full detection bar and
            // damage equal to full health would each end the level otherwise.
            app.Hud.mainPanel.SetActive(false);
            app.Controller.ShowPlayerDetectedBar(1, detected: true);
            app.Controller.ReceiveDamage(GameManager.FullHealth);
        });

        Assert.False(app.Controller.HasEnded);
    }

    [Fact]
    public void EscapePausesAndResumesEvenWithoutTheMainPanel()
    {
        using var app = TestMission.Load(2);
        app.PlaySeconds(1);
        app.Strike(Key.Enter);
        // Escape must work without the main panel, both to pause and to resume.
        app.Step(() => app.Hud.mainPanel.SetActive(false));

        app.Strike(Key.Escape);
        Assert.Equal(0, app.Clock.TimeScale);
        // While paused, the right arrow raises the sensitivity, and the new value goes to the
        // store.
        app.Strike(Key.Right);
        Assert.True(app.Store.GetFloat(StoreKeys.Sensitivity) > 1);

        app.Strike(Key.Escape);
        Assert.Equal(1, app.Clock.TimeScale);
        Assert.False(app.Offers("Resume"));
    }

    [Fact]
    public void TheRightBribeMovesAboutAndKeepsTheKeyOfItsPlace()
    {
        using var app = TestMission.Start(2);
        HashSet<Key> keys = [];
        for (var i = 0; i < 12; i++)
        {
            app.Step(() => app.Hud.bribeScreen.SetActive(true));
            // Sorted from left to right, because the keys 1, 2 and 3 belong to the places and not
            // to the cards.
            var cards = app.Ui.ShownButtons().OrderBy(card => card.Pixel.X).ToList();
            Assert.Equal([Key.Digit1, Key.Digit2, Key.Digit3], cards.Select(card => card.Key));
            keys.Add(app.Hud.rightBribe.Key);
            app.Step(() => app.Hud.bribeScreen.SetActive(false));
        }
        // Over the twelve openings the right bribe has to have stood in all three places.
        Assert.Equal(3, keys.Count);
    }

    [Fact]
    public void OnlyOneActionHasTheUseKey()
    {
        using var app = TestMission.Start(2);
        app.Step(() => { });
        Assert.Empty(OnUseKey());

        app.Step(() => app.Hud.ChangeBtnState(ControlGroups.StealKeys, true));
        // The attack takes the use key from stealing while both are on offer, and stealing gets it
        // back once the attack is gone.
        app.Step(() => app.Hud.ChangeBtnState(ControlGroups.StealthAttack, true));
        Assert.Equal(["Silence"], OnUseKey());

        app.Step(() => app.Hud.ChangeBtnState(ControlGroups.StealthAttack, false));
        Assert.Equal(["Steal keys"], OnUseKey());

        IEnumerable<string> OnUseKey() => app.Ui.ShownButtons().Where(b => b.Key == Key.E).Select(b => b.Caption);
    }

    /// <summary>
    /// At zero or below, the clock reads "00:00" without spaces. Any time left, even 0.4 seconds,
    /// gives the spaced form with the fraction dropped.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "00:00")]
    [InlineData(-1, 0, "00:00")]
    [InlineData(0, 0.4f, "00 : 00")]
    [InlineData(2, 5, "02 : 05")]
    public void TheClockIsWrittenInTwoDigits(float minutes, float seconds, string expected)
    {
        var hud = new UIManager { timeElapsedText = new Label() };
        hud.DisplayElapsedTime(minutes, seconds);
        Assert.Equal(expected, hud.timeElapsedText.Text);
    }
}
