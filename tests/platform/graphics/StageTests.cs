/*
 * Checks what a stage and its components work out for drawing: camera projections, the choice of
 * main camera, skinning and the reach of a spotlight. Each test sets up an empty app, adds the
 * components to objects in its world and asks them directly, without playing a frame.
 */
namespace Yardbird.Tests.Platform.Graphics;

public sealed class StageTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(30f)]
    public void ACamerasPointsRaysAndMatrixAgree(float? orthographicHeight)
    {
        const float aspect = 1.6f;
        using var app = TestApp.Empty();
        var camera = app
            .World.Create("Camera", new(1, 5, -3))
            .Add(new Camera { OrthographicHeight = orthographicHeight });
        camera.Object.Turn(20, 35, 5);
        var point = new Vector3(9, 2, 4);

        var seen = camera.ToPicture(point, aspect);
        var ray = camera.RayThrough(new(seen.X, seen.Y), aspect);
        var clip = Vector4.Transform(point, camera.WorldToClip(aspect));

        // What is left of the offset across the ray must be nothing, so the ray passes through the
        // point it was aimed at.
        Assert.Equal(0, (point - ray.Origin).OnPlane(ray.Direction).Length(), 0.001f);
        // Clip space runs from -1 to 1 with Y up, the picture from 0 to 1 with Y down, hence the
        // halving and the minus sign.
        Assert.Equal(seen.X, 0.5f + clip.X / clip.W / 2, 0.001f);
        Assert.Equal(seen.Y, 0.5f - clip.Y / clip.W / 2, 0.001f);
    }

    [Fact]
    public void InsetsPicturesAndLayersAreNeverTheMainCamera()
    {
        using var app = TestApp.Empty();
        var holder = app.World.Create("Cameras");
        var main = holder.Add(new Camera());
        // Each of the three cameras has a priority above the one the main camera was left with, so
        // only its inset, picture or backdrop can rule it out.
        holder.Add(new Camera { Priority = 1, Viewport = new(0, 0, 0.5f, 0.5f) });
        holder.Add(new Camera { Priority = 1, Picture = Texture.Blank(4, 4) });
        holder.Add(new Camera { Priority = 1, Backdrop = Backdrop.Kept });

        Assert.Same(main, app.Stage.MainCamera);
    }

    [Fact]
    public void SkinAndBoundsFollowABoneAwayFromItsFigure()
    {
        using var app = TestApp.Empty();
        var figure = app.World.Create("Figure", new(10, 0, 0));
        var head = figure.CreateChild("Head", Vector3.Up);
        var mesh = new MeshBuilder().Sphere(Vector3.Up, 0.2f).ToMesh();
        var skin = figure.Add(new SkinnedMeshRenderer(mesh, [head], SkinnedMeshRenderer.BindAsPosed(figure, [head])));

        head.SetPose(new(0, 0, 7), Rotations.Yaw(90));

        // The nose was 0.05 in front of the head when bound. A yaw of 90 turns that offset from Z
        // to X, and the head now stands at (0, 0, 7), whatever the figure's own place.
        var nose = Vector3.Transform(new(0, 1, 0.05f), skin.SkinMatrix(0));
        Assert.Equal(0, nose.DistanceTo(new(0.05f, 0, 7)), 0.001f);
        Assert.True(skin.WorldBounds.Contains(nose));
    }

    /// <summary>
    /// The lamp shines along Z. The box at X = 2.5 is off the axis but still touches the cone, the
    /// one at Z = -5 is behind the lamp, and the one at Z = 12 begins at 11.5, past the range of
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(0, 8, true)]
    [InlineData(2.5f, 8, true)]
    [InlineData(5, 5, false)]
    [InlineData(0, -5, false)]
    [InlineData(0, 12, false)]
    public void ASpotReachesOnlyWhatTouchesItsCone(float x, float z, bool reached)
    {
        using var app = TestApp.Empty();
        var lamp = app.World.Create("Lamp").Add(new Lamp { Range = 10, SpotAngle = 30 });

        Assert.Equal(reached, lamp.Reaches(new OrientedBox(new(x, 0, z), Vector3.One).Bounds));
    }
}
