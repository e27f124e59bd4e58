/*
 * Checks that KeptWork clears out the files of older builds as newer ones are written, in a
 * temporary caches folder that also holds a folder of another kind.
 */
namespace Yardbird.Tests.Platform.Storage;

public sealed class KeptWorkTests : IDisposable
{
    private readonly string caches = Directory.CreateTempSubdirectory("yardbird-caches").FullName;

    public void Dispose() => Directory.Delete(caches, recursive: true);

    [Fact]
    public void Only_the_newest_few_builds_keep_their_files_and_folders_that_are_not_builds_are_left_alone()
    {
        var stranger = Directory.CreateDirectory(Path.Combine(caches, "somebody else's"));
        Directory.SetLastWriteTimeUtc(stranger.FullName, DateTime.UtcNow.AddDays(-30));
        var builds = Enumerable.Range(0, 5).Select(i => new KeptWork(Path.Combine(caches, $"{i:x16}"))).ToList();
        foreach (var (i, build) in builds.Index())
        {
            build.Write("light", file => file.WriteByte((byte)i));
            // Dated after the write, which would itself touch the folder: build 0 becomes five
            // days old and build 4 one day old.
            Directory.SetLastWriteTimeUtc(build.Folder, DateTime.UtcNow.AddDays(i - builds.Count));
        }
        // Writing again makes the oldest build the newest, so 0, 3 and 4 keep their files while 1
        // and 2 read back null.
        builds[0].Write("light", file => file.WriteByte(9));

        Assert.Equal(
            new int?[] { 9, null, null, 3, 4 },
            builds.Select(build => build.Read("light", file => new[] { file.ReadByte() })?.Single())
        );
        Assert.True(stranger.Exists);
    }
}
