/*
 * Checks that baked light is written to a file, read back by a later launch, and baked anew when
 * that file is of no use. Each test has a temporary folder to itself, and each call of Yard makes
 * a new geometry over the same file, which plays the part of a new launch. LightOf places a
 * geometry in an app, asserts whether its light is still to come, and then takes it. The file is
 * written in the background, so a test goes through WaitUntilKept before it damages the file or
 * starts the next launch.
 */
namespace Yardbird.Tests.Platform.Graphics;

public sealed class KeptLightTests : IDisposable
{
    private static readonly TimeSpan LongestBake = TimeSpan.FromSeconds(20);

    private static readonly Lighting Lamplight = new(
        [new BakedLamp(new(0, 3, 0), Colour.White, Range: 12)],
        [new OrientedBox(new(0, -0.5f, 0), new(30, 1, 30))]
    );

    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-caches").FullName;

    private KeptFile Kept => new KeptWork(Path.Combine(caches, "build")).File("yard.light");

    /// <summary>
    /// A yard's remaining light may still be baking on another core, and it writes its file once the folder is free
    /// to hold one, so the folder is emptied until it stays so.
    /// </summary>
    public void Dispose()
    {
        // Ten tries at most, 100 ms apart. The tenth IOException is not caught, so a folder that
        // stays in use fails the test instead of hanging it.
        for (var tries = 1; ; tries++)
            try
            {
                Directory.Delete(caches, recursive: true);
                return;
            }
            catch (IOException) when (tries < 10)
            {
                Thread.Sleep(100);
            }
    }

    [Fact]
    public void Light_that_was_baked_once_is_read_back_by_the_next_launch_instead_of_baked_again()
    {
        var baked = LightOf(Yard(), awaited: true);
        WaitUntilKept(FileOf(baked));

        var read = LightOf(Yard(), awaited: false);

        Assert.Equal(baked, read);
    }

    [Theory]
    [InlineData("a byte changed")]
    [InlineData("cut short")]
    [InlineData("another place")]
    [InlineData("empty")]
    public void A_kept_file_that_is_damaged_or_made_for_other_shapes_is_baked_again_and_kept_anew(string fault)
    {
        var baked = LightOf(Yard(), awaited: true);
        WaitUntilKept(FileOf(baked));
        // Two reads give two arrays, so damaging one leaves the other as the pattern for the file
        // that must come back.
        var (good, bytes) = (KeptBytes()!, KeptBytes()!);
        switch (fault)
        {
            case "a byte changed":
                bytes[bytes.Length / 2] ^= 1;
                break;
            case "cut short":
                Array.Resize(ref bytes, bytes.Length - 1);
                break;
            case "another place":
                // Each part loses its first vertex's light. The file is still well formed, but its
                // counts no longer match the yard's vertices.
                bytes = FileOf([.. baked.Select(light => light[1..])]);
                break;
            default:
                bytes = [];
                break;
        }
        Kept.Write(file => file.Write(bytes));

        Assert.Equal(baked, LightOf(Yard(), awaited: true));
        WaitUntilKept(good);
    }

    [Fact]
    public void A_disk_that_refuses_every_write_leaves_the_light_baked_and_nothing_kept()
    {
        // A file under the folder's name keeps the folder from being made, so every write below it
        // fails.
        File.WriteAllText(Path.Combine(caches, "build"), "a file where the folder would go");

        var geometry = Yard();
        LightOf(geometry, awaited: true);
        // Nothing signals a write that failed, so the test gives the background work half a second
        // before it looks.
        Thread.Sleep(TimeSpan.FromSeconds(0.5));

        Assert.Null(KeptBytes());
        // The first geometry still holds its light in memory and has nothing to wait for, while a
        // new yard finds no file and has to bake.
        Assert.Equal(LightOf(geometry, awaited: false), LightOf(Yard(), awaited: true));
    }

    private StaticGeometry Yard()
    {
        var model = new MeshBuilder().Subdivide(1);
        model.Room("East").Box(new(3, 0.5f, 0), new(4, 1, 4));
        model.Room("West").Box(new(-3, 0.5f, 0), new(4, 1, 4));
        return new([() => model], Lamplight, keptLight: Kept);
    }

    /// <param name="awaited">Whether the light should still have to be baked when asked for.</param>
    private static PackedLight[][] LightOf(StaticGeometry geometry, bool awaited)
    {
        using var app = TestApp.Empty();
        geometry.Place(app);
        app.Play(1);
        var parts = new List<MeshRenderer>();
        foreach (var renderer in app.Stage.Meshes)
            parts.Add(renderer);
        // This has to come before VertexLight is read, because asking for the light is what ends
        // the wait for it.
        Assert.All(parts, part => Assert.Equal(awaited, part.AwaitsLight));
        return [.. parts.Select(part => part.VertexLight)];
    }

    private byte[]? KeptBytes() =>
        Kept.Read(file =>
        {
            using var copy = new MemoryStream();
            file.CopyTo(copy);
            return copy.ToArray();
        });

    private static byte[] FileOf(PackedLight[][] light)
    {
        using var file = new MemoryStream();
        LightFile.Write(file, light);
        return file.ToArray();
    }

    /// <summary>
    /// Polls every 20 ms until the file holds exactly these bytes. A missing file reads as null and
    /// counts as not yet kept, and so does an old or damaged one.
    /// </summary>
    private void WaitUntilKept(byte[] bytes)
    {
        for (
            var waited = System.Diagnostics.Stopwatch.StartNew();
            KeptBytes() is not { } kept || !kept.SequenceEqual(bytes);
            Thread.Sleep(20)
        )
            Assert.True(waited.Elapsed < LongestBake, "The light was never kept.");
    }
}
