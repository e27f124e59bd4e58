/*
 * Plays a tween widget and wires up a two-look button inside an empty test app, then reads the
 * offset, the listener's count and the active flags they leave behind. The move is driven by
 * playing game time, while the button is checked straight after its component is added within the
 * app's scope. The listener sits on the object that the tween is told to call, so its count shows
 * how often the move was announced.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend;

public sealed class MotionTests
{
    [Theory]
    [InlineData(false, 2, 100)]
    [InlineData(true, 0, 0)]
    public void AMoveStartsAfreshEachTimeItIsShown(bool isPingPong, int announcements, float endsAt)
    {
        using var app = TestApp.Empty();
        var widget = app.World.Canvas("Screen").Group("Mover");
        var listener = widget.Object.Add(new Listener());
        widget.With(
            new TweenUI
            {
                EndPoint = new(100, 0, 0),
                CompleteTime = 0.5f,
                isPingPong = isPingPong,
                ActionCall = widget.Object,
            }
        );
        // At 0.3 s the 0.5 s move is still under way, so hiding and showing it here must put the
        // offset back to 0. The full second that follows is two move lengths: a one-way move rests
        // at 100, and a ping-pong is back near 0.
        app.PlaySeconds(0.3f);
        widget.Hidden().Object.SetActive(true);
        Assert.Equal(0, widget.Offset.X);

        app.PlaySeconds(1);
        Assert.Equal(endsAt, widget.Offset.X, tolerance: 4);
        Assert.Equal(announcements, listener.Heard);
    }

    [Fact]
    public void AButtonKeepsItsFirstLookOutsideTheSixthMissionWhateverStandsBeforeIt()
    {
        using var app = TestApp.Empty();
        using var scope = app.Enter();
        var button = app.World.Create("Button");
        SceneObject[] parts = [button.CreateChild("Badge"), button.CreateChild("First"), button.CreateChild("Second")];
        button.Add(new ButtonChange { firstLook = parts[1], secondLook = parts[2] });
        Assert.Equal([true, true, false], parts.Select(part => part.IsActiveSelf));
    }

    private sealed class Listener : Component, ITweenListener
    {
        public int Heard { get; private set; }

        public void TweenStart() => Heard++;
    }
}
