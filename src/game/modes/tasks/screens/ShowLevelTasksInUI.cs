/*
 * Writes the conditions of a level as sentences, one row for each that is on. SetTaskUI takes its
 * numbers as arguments and keeps none, so a changed condition shows only after another call.
 * StartGame merely hides the object; it starts nothing itself.
 */
namespace Yardbird.Game.Modes;

/// <summary>The briefing of a conditions level: a sentence for each condition, before play.</summary>
public sealed class ShowLevelTasksInUI : Component
{
    public Label plantBombText = null!;
    public Label totalEnemiesText = null!;
    public Label headShotText = null!;
    public Label gunPropertiesText = null!;
    public Label grenadePropertiesText = null!;
    public SceneObject plantbombObj = null!;
    public SceneObject totalEnemiesObj = null!;
    public SceneObject headShotObj = null!;
    public SceneObject gunPropertiesObj = null!;
    public SceneObject grenadePropertiesObj = null!;

    public static ShowLevelTasksInUI? instance
    {
        get => Sole<ShowLevelTasksInUI>.Instance;
        private set => Sole<ShowLevelTasksInUI>.Instance = value;
    }

    /// <summary>
    /// Each flag goes with the values after it, and those of a condition that is off never reach
    /// the screen. With isBombPlant on and bombCount 2, the first row reads "plant 2 bombs."
    /// </summary>
    public void SetTaskUI(
        bool isBombPlant,
        int bombCount,
        bool isTotalEnemies,
        int enemiesCount,
        bool isHeadShot,
        int headShotCount,
        bool isGunProperties,
        int gunKillCount,
        string gunName,
        bool isGrenade,
        int grenadeCount
    )
    {
        Row(plantbombObj, plantBombText, isBombPlant, $"plant {bombCount} bombs.");
        Row(totalEnemiesObj, totalEnemiesText, isTotalEnemies, $"kill {enemiesCount} enemies.");
        Row(headShotObj, headShotText, isHeadShot, $"kill {headShotCount} with headShot.");
        Row(gunPropertiesObj, gunPropertiesText, isGunProperties, $"shoot {gunKillCount} with {gunName} gun.");
        Row(grenadePropertiesObj, grenadePropertiesText, isGrenade, $"kill {grenadeCount} with grenade.");
    }

    /// <summary>The pop-up's button.</summary>
    public void StartGame() => Object.SetActive(false);

    /// <summary>
    /// The first briefing to claim the shared instance keeps it; OnEnabled tries again in case it
    /// is empty by then.
    /// </summary>
    protected override void OnCreated() => instance ??= this;

    protected override void OnEnabled() => instance ??= this;

    private static void Row(SceneObject row, Label text, bool isShown, string sentence)
    {
        // Set both ways, so a row left over from an earlier call is hidden again. A hidden row's
        // label keeps its old sentence.
        row.SetActive(isShown);
        if (isShown)
            text.Text = sentence;
    }
}
