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
}
