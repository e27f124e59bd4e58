/*
 * Pairs short reason codes with the text shown to the player. Level_GameOver takes a code, keeps
 * it as the reason for the failure, and has the message looked up here.
 */
namespace Yardbird.Game.Escape;

/// <summary>The reasons for which a stage fails, and what the fail panel says of each.</summary>
public static class EscapeFailures
{
    public const string Camera = "CAM";
    public const string Enemy = "ENEMY";
    public const string Window = "WINDOW";
    public const string Time = "TIME";
    public const string Laser = "LASER";
    public const string FailedToHack = "FAILEDTOHACK";

    /// <summary>
    /// A code with no entry here still fails the stage, but the lookup then leaves the panel's
    /// previous text standing.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Messages { get; } =
        new Dictionary<string, string>
        {
            [Camera] = "THEIR SECURITY CAMERAS DETECTED YOU!,YOU CAN'T HIDE NOW.",
            [Enemy] = "BRUTAL GUARDS ATTACKS MADE YOU PASS OUT.",
            [Window] = "A GUARD SAW YOU AND CALLED FOR BACKUP.",
            [Time] = "YOU CAN'T ESCAPE NOW,THEIR BACKUP IS HERE.",
            [Laser] = "YOU TOUCHED LASERS,USE LASER DETECTION GADGET TO FIND THEM.",
            [FailedToHack] = "YOU FAILED TO HACK LASERS AND INSTEAD TRIGGERED AN ALARM.",
        };
}
