namespace Yardbird.Tests.Platform.Storage;

public sealed class KeptWorkTests : IDisposable
{
    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-caches").FullName;

    public void Dispose() => Directory.Delete(caches, recursive: true);

    [Fact]
    public void Only_the_newest_few_builds_keep_their_files()
    {
        var builds = Enumerable.Range(0, 5).Select(i => new KeptWork(Path.Combine(caches, $"build {i}"))).ToList();
        foreach (var (i, build) in builds.Index())
        {
            build.Write("light", file => file.WriteByte((byte)i));
            Directory.SetLastWriteTimeUtc(build.Folder, DateTime.UtcNow.AddDays(i - builds.Count));
        }
        builds[0].Write("light", file => file.WriteByte(9));

        Assert.Equal(
            new int?[] { 9, null, null, 3, 4 },
            builds.Select(build => build.Read("light", file => new[] { file.ReadByte() })?.Single())
        );
    }
}
