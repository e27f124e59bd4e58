/*
 * Builds a stage with a friend to reach, finds the screen tag that follows the chevron over him,
 * and checks that it sorts above the HUD and overlaps none of the HUD's panels.
 */
using Yardbird.Content.Props.Effects;

namespace Yardbird.Tests.Content.Scenes.Escape;

public sealed class ChevronTagTests
{
    /// <summary>A chevron in the world can fall behind a banner of the HUD; its tag on the screen never does.</summary>
    [Fact]
    public void A_friend_to_reach_is_tagged_over_the_hud_and_off_its_panels()
    {
        var friend = (SceneObject)null!;
        using var app = TestStage.Start(
            3,
            stage =>
            {
                stage.Task("Reach your friend by the wall.");
                friend = stage.Friend(TestStage.Yard.Moved(ahead: 7), TestStage.Yard.Moved(ahead: 20)).Object;
            },
            mission: 2
        );
        using var scope = app.Enter();
        app.PlaySeconds(2);

        // The chevron must lie within this friend's object, which leaves out followers of other
        // things; Single also fails if he has two tags.
        var tag = app
            .World.All<WorldFollower>()
            .Single(follower => follower.Target is { Name: Markers.ChevronName } chevron && chevron.IsWithin(friend));
        var hud = app.World.All<Canvas>().Single(canvas => canvas.Object.Name == "Hud");
        Assert.True(tag.Object.Root.Require<Canvas>().SortOrder > hud.SortOrder, "The tag is drawn under the HUD.");
        var seen = tag.Placement.Seen;
        // An empty rectangle overlaps nothing, so without this check a tag that is off the screen
        // would pass the loop below.
        Assert.False(seen.IsEmpty);
        foreach (var (panel, area) in app.Ui.Shown<Panel>().Where(shown => shown.Element.Object.Root == hud.Object))
            Assert.True(seen.Within(area).IsEmpty, $"The tag at {seen} is on {panel.Object} at {area}.");
    }
}
