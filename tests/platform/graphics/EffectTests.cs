/*
 * Runs particle emitters, lines and sprites in a headless app and judges them by their world
 * bounds and by the number of quads in their meshes. Most tests add an emitter through the helper,
 * step the app and look at the result. The constructor places a camera at z = -10, which the
 * camera-facing shapes turn towards.
 */
namespace Yardbird.Tests.Platform.Graphics;

public sealed class EffectTests : IDisposable
{
    private readonly App app = TestApp.Empty();

    public EffectTests() => app.World.Create("Camera", new(0, 0, -10)).Add<Camera>();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Without drag the height after a second is 10 - 10 / 2 = 5. With drag 2 the speed is
    /// 15e^(-2t) - 5, which adds up to 7.5 × (1 - e^-2) - 5 = 1.485.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 5)]
    [InlineData(0, true, 7, 5)]
    [InlineData(2, false, 0, 1.485f)]
    public void AParticleIsThrownPulledAndSlowed(float drag, bool follows, float x, float y)
    {
        var emitter = Emitter(
            new()
            {
                Burst = 1,
                Life = 2,
                Speed = 10,
                Gravity = 10,
                Drag = drag,
                FollowsEmitter = follows,
            }
        );
        // Lets the burst out before the emitter moves, so that just a particle that follows its
        // emitter is carried to x = 7.
        app.Tick();
        emitter.Object.Position = new(7, 0, 0);
        app.PlaySeconds(1);

        Assert.Equal(0, emitter.WorldBounds.Centre.DistanceTo(new(x, y, 0)), 0.01f);
    }

    [Fact]
    public void PlayAndStopReachChildrenAndLetParticlesLiveOn()
    {
        var parent = Emitter(new());
        var child = parent
            .Object.CreateChild("Smoke")
            .Add(new ParticleEmitter(new() { Rate = 30 }) { PlaysWhenShown = false });
        Assert.Equal(0, QuadsAfter(1, child));

        parent.Play();
        // Thirty a second, each living one second, settle at about 30. Half are left 0.5 s after
        // the stop, and none after 1.1 s.
        Assert.InRange(QuadsAfter(2, child), 29, 31);
        parent.Stop();
        Assert.InRange(QuadsAfter(0.5f, child), 14, 16);
        Assert.Equal(0, QuadsAfter(0.6f, child));
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void AOneShotGoesWithItsLastChildAtATimeThatChanceDoesNotDecide()
    {
        var blast = Emitter(new() { Burst = 5, Life = 0.2f });
        blast.DestroysWhenDone = true;
        blast.Object.CreateChild("Smoke").Add(new ParticleEmitter(new() { Burst = 1, Life = (0.1f, 2) }));

        // The child's particle may live from 0.1 to 2 s, yet the object goes after 120 frames, the
        // longest life possible, whatever life was drawn.
        Assert.InRange(app.PlayUntil(() => !blast.Exists()), 120, 122);
    }

    [Fact]
    public void RainStaysOutFromUnderRoofs()
    {
        // The roof spans x from -20 to 0 and so covers half of the 10 by 10 rain area.
        new StaticGeometry(new MeshBuilder(), new Lighting([], [new(new(-10, 5, 0), new(20, 1, 20))])).Place(app);
        var rain = Emitter(
            new()
            {
                Rate = 200,
                Prewarmed = true,
                Area = new(10, 0, 10),
                OutdoorsOnly = true,
            }
        );

        // 200 a second over a one-second life, halved by the roof, gives about 100, and prewarming
        // has them there from the start.
        Assert.InRange(QuadsAfter(0.05f, rain), 70, 130);
        Assert.True(rain.WorldBounds.Min.X > -0.2f);
    }

    [Fact]
    public void LinesAndSpritesShowTheCameraTheirFullWidth()
    {
        var holder = app.World.Create("Holder");
        // Turned side-on to the camera, so shapes that kept to the holder's own facing would show
        // almost no width along X.
        holder.Yaw = 90;
        var line = holder.Add(
            new LineRenderer
            {
                PointCount = 2,
                Width = 0.5f,
                [1] = new(0, 3, 0),
            }
        );
        var sprite = holder.Add(new WorldSprite(null, new(2, 1)) { Facing = SpriteFacing.Camera });

        Assert.Equal(0, line.WorldBounds.Size.DistanceTo(new(0.5f, 3, 0)), 0.001f);
        Assert.Equal(0, sprite.WorldBounds.Size.DistanceTo(new(2, 1, 0)), 0.001f);
        line.PointCount = 0;
        Assert.Equal(0, QuadsAfter(0.1f, line));
    }

    private ParticleEmitter Emitter(ParticleStyle style) => app.World.Create("Effect").Add(new ParticleEmitter(style));

    /// <summary>
    /// Plays first, then counts; a quad is two triangles, hence six indices.
    /// </summary>
    private int QuadsAfter(float seconds, MeshRenderer effect)
    {
        app.PlaySeconds(seconds);
        return effect.Mesh.Indices.Length / 6;
    }
}
