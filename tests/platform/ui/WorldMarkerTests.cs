/*
 * Checks where world objects appear on the minimap and as followers on the screen. The constructor
 * puts a camera on the player and turns it towards the guard, ten units ahead; each test then
 * moves the guard and compares the painted centres with positions worked out by hand. xUnit makes
 * a new instance for each test, so no test sees another's guard.
 */
namespace Yardbird.Tests.Platform.Ui;

public sealed class WorldMarkerTests : ScreenTest
{
    private readonly SceneObject player;
    private readonly SceneObject guard;

    public WorldMarkerTests()
    {
        player = App.World.Create("Player", new(10, 0, 20));
        player.Add<Camera>();
        // At yaw 90 the player faces along positive X, so a larger X is ahead and a smaller Z is
        // to the right.
        player.Yaw = 90;
        guard = App.World.Create("Guard", new(20, 0, 20));
    }

    [Fact]
    public void TheMinimapTurnsWithTheCameraAndItsPlanLiesUnderItsIcons()
    {
        AddMinimap().Map = new Texture(1, 1, () => [0]);
        guard.Add<MinimapIcon>();
        guard.Position = new(20, 0, 15);

        var (plan, icon) = (Paint()[0], Paint()[1]);

        // The map shows 20 units in 100 pixels, 5 to the unit. The guard is 10 ahead and 5 to the
        // right: 50 up and 25 right of the centre at (100, 100).
        AssertNear(new(125, 50), icon.At.Centre);
        // The plan covers 100 by 50 units, so (20, 15) is 0.2 across and 0.3 along; the texture's
        // second axis runs the other way, giving 0.7.
        AssertNear(new(0.2f, 0.7f), Vector2.Transform(plan.At.FromPixel(icon.At.Centre), plan.ToTexture), 0.001f);
    }

    [Fact]
    public void IconsGoWithTheirObjectsAndOnlyObjectivesWaitAtTheRim()
    {
        AddMinimap();
        var icon = guard.Add(new MinimapIcon { Size = 20 });
        guard.Position = new(-500, 0, 20);
        Assert.Empty(Paint());

        icon.StaysOnMap = true;
        // The guard is far behind, so the icon waits at the bottom, held in by half its size: 200
        // - 10 = 190.
        AssertNear(new(100, 190), Paint().Single().At.Centre);

        MinimapIcon.RemoveFrom(guard);
        guard.Add(new MinimapIcon { Colour = Colour.Black, StaysOnMap = true });
        Assert.Equal(Colour.Black, Paint().Single().Colour);

        guard.SetActive(false);
        Assert.Empty(Paint());
    }

    [Fact]
    public void AFollowerSitsOnItsTargetAndHidesOrWaitsAtTheEdgeWhenThatIsBehind()
    {
        Input.Resize(1920, 1080);
        var follower = Screen.Follower(guard).Sized(40).With(new Panel());
        // The camera sees 30 degrees above its centre line, so this height is half way from the
        // middle to the top edge: 540 - 270 = 270.
        guard.Position = new(20, 10 * MathF.Tan(30 * Angles.ToRadians) / 2, 20);
        AssertNear(new(960, 270), Paint().Single().At.Centre);

        guard.Position = new(0, 0, 20);
        Assert.Empty(Paint());

        follower.StaysOnScreen = true;
        // The canvas is 1.5 times larger at 1920 by 1080 than at 1280 by 720, so the margin is
        // scaled as well.
        AssertNear(new(960, 1080 - follower.EdgeMargin * 1.5f), Paint()[0].At.Centre);
    }

    [Fact]
    public void AFollowerKeepsOutFromUnderThePanelsItIsToldOfWithAnArrowToWhereItWouldBe()
    {
        // On a 1280 by 720 screen the card spans x 340 to 740 and so covers the guard's own spot
        // at (640, 360).
        var card = Screen.Panel(new(Colour.Black)).Sized(400, 200).At(Anchor.Centre, x: -100);
        var follower = Screen.Follower(guard).Sized(40).With(new Panel());
        follower.KeepsOff.Add(card.Object);

        var painted = Paint();
        var (shownCard, marker) = (painted[0].At.Bounds, painted[1].At.Bounds);
        Assert.True(marker.Within(shownCard).IsEmpty, $"The marker at {marker} is on the card at {shownCard}.");
        Assert.InRange(marker.Min.X - shownCard.Max.X, 0, follower.Clearance);
        // The arrow is found as the one call with three points, the first of which is its tip.
        var arrow = Assert.Single(painted, call => call.Points is { Length: 3 });
        Assert.True(
            arrow.At.ToPixel(arrow.Points![0]).X < marker.Min.X,
            "The arrow doesn't point back under the card."
        );

        card.Object.SetActive(false);
        AssertNear(new(640, 360), Assert.Single(Paint()).At.Centre);
    }

    private Minimap AddMinimap() =>
        Screen
            .Child(
                new Minimap
                {
                    Target = player,
                    Range = 20,
                    Area = new(default, new(100, 50)),
                }
            )
            .Sized(200)
            .At(Anchor.TopLeft);
}
