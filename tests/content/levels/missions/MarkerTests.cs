/*
 * Opens the first mission, turns the view by a given mouse movement, and compares the screen
 * rectangles of the lesson's card and the contact's marker.
 */
namespace Yardbird.Tests.Content.Levels.Missions;

public sealed class MarkerTests
{
    /// <summary>The first lesson says to walk to the marker, so the marker must never hide under its card.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(210)]
    public void The_contacts_marker_stands_beside_the_lesson_that_points_to_it_never_under_it(float turned)
    {
        using var app = Dev.Hosts.Start("mission-1");
        app.PlayUntil(() => app.Ui.FindButton("Start") is { IsUsable: true }, withinSeconds: 60);
        app.Tap(Key.Enter);
        app.PlaySeconds(2);
        // The turn comes before either rectangle is read, and half a second is played so that the
        // marker's place on screen can follow the new view.
        app.Input.MoveMouseBy(new(turned, 0));
        app.PlaySeconds(0.5f);

        using var scope = app.Enter();
        var card = app
            .Ui.Shown<Label>()
            .Single(shown => shown.Element.Text.Equals("Getting about", StringComparison.OrdinalIgnoreCase));
        var panel = card.Element.Object.GetInParents<Panel>()!.Placement.Seen;
        var marker = app.World.All<WorldFollower>().Single(follower => follower.Object.IsActive).Placement.Seen;
        // Within gives the overlap of the two rectangles, so an empty result means that they don't
        // touch.
        Assert.True(marker.Within(panel).IsEmpty, $"The marker at {marker} is under the card at {panel}.");
    }
}
