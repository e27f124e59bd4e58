using System.IO.Hashing;
using System.Reflection;

namespace Yardbird.Platform.Storage;

/// <summary>
/// What the game works out for itself and keeps between launches, so that only the first launch of a build waits for
/// it. Each build has a folder of its own, named after its code: changed code may work things out differently. Nothing
/// here is precious, so a file that can't be read is worked out again, and one that can't be written is not kept.
/// </summary>
public sealed class KeptWork(string folder)
{
    /// <summary>A developer switches between a few builds; older ones are cleared away.</summary>
    private const int BuildsKept = 3;

    private const int BuildNameLength = 16;

    public string Folder => folder;

    /// <summary>The folder of the build of this code and of the platform's, under the user's caches.</summary>
    public static KeptWork OfBuild(Assembly madeBy) =>
        new(Path.Combine(DataFolder.CachesOfThisUser(), BuildName(typeof(KeptWork).Assembly, madeBy)));

    public KeptFile File(string name) => new(this, name);

    /// <summary>What the reader makes of the file, or null if it isn't there or can't be read to its end.</summary>
    public T? Read<T>(string name, Func<Stream, T?> read)
        where T : class
    {
        try
        {
            using var file = System.IO.File.OpenRead(PathOf(name));
            return read(file);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return null;
        }
    }

    /// <summary>
    /// Written in full beside its place and then moved there, so a reader never finds half a file. False if it could
    /// not be kept.
    /// </summary>
    public bool Write(string name, Action<Stream> write)
    {
        var draft = PathOf(name) + ".draft";
        try
        {
            Directory.CreateDirectory(folder);
            using (var file = System.IO.File.Create(draft))
                write(file);
            System.IO.File.Move(draft, PathOf(name), overwrite: true);
            ClearOlderBuilds();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            TryDelete(draft);
            return false;
        }
    }

    /// <summary>
    /// A build is named by its assemblies' ids, which a compiler changes with every change of the code.
    /// </summary>
    private static string BuildName(params Assembly[] code) =>
        Convert.ToHexStringLower(
            XxHash128.Hash([.. code.SelectMany(assembly => assembly.ManifestModule.ModuleVersionId.ToByteArray())])
        )[..BuildNameLength];

    internal string PathOf(string name) => Path.Combine(folder, name);

    private void ClearOlderBuilds()
    {
        // Only folders named as builds are, in case the folder was put somewhere shared, such as the temporary one.
        var builds = new DirectoryInfo(folder).Parent!.GetDirectories().Where(IsBuild);
        foreach (var old in builds.OrderByDescending(build => build.LastWriteTimeUtc).Skip(BuildsKept))
            if (old.FullName != Path.GetFullPath(folder))
                TryDelete(old.FullName);
    }

    private static bool IsBuild(DirectoryInfo folder) =>
        folder.Name.Length == BuildNameLength && folder.Name.All(char.IsAsciiHexDigitLower);

    private static void TryDelete(string path)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            else
                System.IO.File.Delete(path);
        }
        catch (Exception error) when (IsDiskFault(error)) { }
    }

    private static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
