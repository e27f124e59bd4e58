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
        app.PlaySeconds(0.3f);
        widget.Hidden().Object.SetActive(true);
        Assert.Equal(0, widget.Offset.X);

        app.PlaySeconds(1);
        Assert.Equal(endsAt, widget.Offset.X, tolerance: 4);
        Assert.Equal(announcements, listener.Heard);
    }

    private sealed class Listener : Component, ITweenListener
    {
        public int Heard { get; private set; }

        public void TweenStart() => Heard++;
    }
}
