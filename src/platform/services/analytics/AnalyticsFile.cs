/*
 * Appends lines to one file and, when the next wouldn't fit, first moves that file over the older
 * one. The first disk failure ends the writing for this object.
 */
using System.Text;

namespace Yardbird.Platform.Services;

/// <summary>Two files beside the save: when the newer one is full, it takes the place of the older.</summary>
public sealed class AnalyticsFile(string folder, Action<string> logLine) : IAnalyticsLog
{
    public const string FileName = "analytics.log";
    public const string OlderFileName = "analytics.old.log";
    public const int LargestFileBytes = 128 * 1024;

    private bool hasGivenUp;

    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + '\n');
        // Such a line wouldn't fit even in an empty file, so it is dropped.
        if (hasGivenUp || bytes.Length > LargestFileBytes)
            return;
        try
        {
            var path = Path.Combine(folder, FileName);
            // A file of 131,000 bytes and a line of 100 exceed the 131,072 allowed, so the file
            // moves and the append starts a new one.
            if (File.Exists(path) && new FileInfo(path).Length + bytes.Length > LargestFileBytes)
                File.Move(path, Path.Combine(folder, OlderFileName), overwrite: true);
            File.AppendAllBytes(path, bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            hasGivenUp = true;
            logLine($"Analytics are off for this run: {error.Message}");
        }
    }
}
