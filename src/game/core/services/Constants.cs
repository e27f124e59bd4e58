namespace Yardbird.Game.Core;

/// <summary>The sound and music switches and the player's experience, all read straight from the save.</summary>
public static class Constants
{
    private const string SoundKey = "sound";
    private const string MusicKey = "music";
    private const string ExperienceKey = "XP";
    private const string LevelKey = "LevelXP";
    private const int BaseExperience = 100;
    private const int ExperiencePerLevel = 124;

    /// <summary>The experience gathered towards the next player level.</summary>
    public static int currentXP => Store.GetInt(ExperienceKey);

    /// <summary>The player level.</summary>
    public static int currentLevel => Store.GetInt(LevelKey, 1);

    private static KeyValueStore Store => App.Current.Store;

    public static bool isSoundOn() => Store.GetInt(SoundKey) == 0;

    public static bool isMusicOn() => Store.GetInt(MusicKey) == 0;

    /// <param name="val">0 for on.</param>
    public static void setSound(int val) => Store.SetInt(SoundKey, val);

    /// <param name="val">0 for on.</param>
    public static void setMusic(int val) => Store.SetInt(MusicKey, val);

    public static int GetRequiredXP() =>
        currentLevel < 1 ? 0 : int.CreateSaturating((long)ExperiencePerLevel * currentLevel + BaseExperience);

    /// <summary>Raises the player by one level at most; what is over counts towards the next award.</summary>
    public static void AddXP(int val)
    {
        var (gathered, required) = ((long)currentXP + val, GetRequiredXP());
        if (gathered >= required)
        {
            gathered -= required;
            Store.SetInt(LevelKey, int.CreateSaturating(currentLevel + 1L));
        }
        Store.SetInt(ExperienceKey, int.CreateSaturating(gathered));
    }
}
