namespace Yardbird.Platform.Storage;

public static class DataFolder
{
    /// <summary>
    /// Under %LOCALAPPDATA% on Windows, ~/Library/Application Support on macOS, and $XDG_DATA_HOME or ~/.local/share
    /// on Linux, where names are lower case.
    /// </summary>
    public static string OfThisUser() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            OperatingSystem.IsLinux() ? "yardbird" : "Yardbird"
        );

    /// <summary>
    /// For files that can always be made again: beside the save on Windows, in ~/Library/Caches on macOS, and in
    /// $XDG_CACHE_HOME or ~/.cache on Linux.
    /// </summary>
    public static string CachesOfThisUser()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows())
            return Path.Combine(OfThisUser(), "Cache");
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Caches", "Yardbird");
        var caches = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        return Path.Combine(string.IsNullOrEmpty(caches) ? Path.Combine(home, ".cache") : caches, "yardbird");
    }
}
