namespace Yardbird.Dev;

/// <summary>The folder that the sources were checked out to, found from where the tools were built.</summary>
internal static class Repository
{
    /// <summary>The solution stands at the top, and nowhere else.</summary>
    private const string Marker = "Yardbird.slnx";

    public static string Root { get; } = Find();

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, Marker)))
                return folder.FullName;
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds {Marker}.");
    }
}
