/*
 * Shows the live progress of a conditions level by copying the controller's counts into labels; it
 * keeps no counts of its own. SetLevelTaskUI chooses which rows are visible and then fills them
 * through UpdateTaskUI, which has to be called again after a count changes. ShowTaskCompletedAnim
 * runs apart from that, as a timed routine that ends by hiding what it animated.
 */
namespace Yardbird.Game.Modes;

/// <summary>
/// The tracker of a conditions level: a row for each condition with its count so far, the special gun's picture, and
/// a short flourish with a sound when a condition is met, after which its row goes.
/// </summary>
public sealed class LevelTaskUIHandler : Component
{
    private const float FlourishDelay = 0.5f;
    private const float RowLingers = 1.5f;

    /// <summary>The rows in the controller's order: bomb, enemies, headshots, special gun, grenade.</summary>
    public SceneObject bombPlantUiObj = null!;
    public SceneObject totalEnemiesUiObj = null!;
    public SceneObject headShotsUiObj = null!;
    public SceneObject specialGunObj = null!;
    public SceneObject grenadeUiOBj = null!;
    public Label bombPlantText = null!;
    public Label totalEnemiesText = null!;
    public Label headShotText = null!;
    public Label specialGunNameText = null!;
    public Label specialGunKillCountText = null!;
    public Label grenadeText = null!;
    public Frontend.UIElementAnimationController? animController;

    /// <summary>Each row's flourish, by the name of its condition.</summary>
    public Dictionary<string, Frontend.UIElementAnimationController> rowFlourishes = [];
    public Image gunImage = null!;

    /// <summary>The pictures of the guns, by their ids.</summary>
    public Dictionary<int, Sprite> gunSprites = [];
    public List<AudioClip> achievementSound = [];
    public AudioSource? audioSource;

    private LevelController? levelController;

    public static LevelTaskUIHandler? instance
    {
        get => Sole<LevelTaskUIHandler>.Instance;
        private set => Sole<LevelTaskUIHandler>.Instance = value;
    }

    /// <summary>
    /// The arguments decide only which rows are visible, while UpdateTaskUI goes by the
    /// controller's own flags. The two must agree, or a visible row keeps its old text.
    /// </summary>
    public void SetLevelTaskUI(
        bool isBombPlant,
        bool isTotalEnemies,
        bool isHeadShot,
        bool isSpecialGun,
        bool isGrenade
    )
    {
        bombPlantUiObj.SetActive(isBombPlant);
        totalEnemiesUiObj.SetActive(isTotalEnemies);
        headShotsUiObj.SetActive(isHeadShot);
        specialGunObj.SetActive(isSpecialGun);
        grenadeUiOBj.SetActive(isGrenade);
        UpdateTaskUI();
    }

    public void UpdateTaskUI()
    {
        // Looked up again here because OnStarted may not have run yet, or may have found no level.
        // Without a level or its controller the labels stay as they are.
        levelController ??= LevelController.instance;
        if (levelController?.gc is not { } gc)
            return;
        Row(gc.isBombPlant, bombPlantText, gc.plantedBombCount, gc.totalLevelBombs);
        Row(gc.isShootEnemies, totalEnemiesText, gc.killedEnemies, gc.totalEnemiesCount);
        Row(gc.isHeadShotKill, headShotText, gc.KilledByHeadShots, gc.headShotCount);
        // Row hands back its flag, so the gun's name and picture are touched only when that
        // condition is on. An id with no picture leaves the image unchanged.
        if (Row(gc.isSpecialGunKill, specialGunKillCountText, gc.specialGunKilled, gc.specialGunCount))
        {
            specialGunNameText.Text = gc.specialGunName;
            if (gunSprites.TryGetValue(gc.SpecialGunId, out var sprite))
                gunImage.Sprite = sprite;
        }
        Row(gc.isKillWithGrenade, grenadeText, gc.killedWithGrenade, gc.grenadeKillCount);
    }

    /// <summary>
    /// The sound plays at once and, if the name has a flourish, again with it half a second later.
    /// That row goes 0.5 + 1.5 = 2 seconds after the call.
    /// </summary>
    public void ShowTaskCompletedAnim(string taskName)
    {
        PlayAchievement();
        Run(Flourish(taskName));
    }

    public void ShowTaskPanelAnim() => animController?.Enabled = true;

    /// <summary>
    /// Claims the shared instance only while it is empty, so a later tracker doesn't displace the
    /// first.
    /// </summary>
    protected override void OnCreated() => instance ??= this;

    protected override void OnEnabled() => instance ??= this;

    protected override void OnStarted() => levelController = LevelController.instance;

    private static bool Row(bool isActive, Label text, int count, int target)
    {
        if (isActive)
            text.Text = $"{count}/{target}";
        return isActive;
    }

    private IEnumerable<Wait> Flourish(string taskName)
    {
        yield return Wait.Seconds(FlourishDelay);
        // The name must match a key of rowFlourishes exactly; an unknown one ends the routine here
        // with nothing shown or hidden.
        if (!rowFlourishes.TryGetValue(taskName, out var flourish))
            yield break;
        flourish.Enabled = true;
        PlayAchievement();
        yield return Wait.Seconds(RowLingers);
        flourish.Object.SetActive(false);
    }

    private void PlayAchievement()
    {
        // The count is checked first so that Pick is never asked to choose from an empty list.
        if (achievementSound.Count > 0)
            audioSource?.PlayOneShot(App.Random.Pick(achievementSound));
    }
}
