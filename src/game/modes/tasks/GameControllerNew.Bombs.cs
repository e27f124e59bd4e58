namespace Yardbird.Game.Modes;

// The bomb's steps, relayed between the zones, the plant, the HUD and the countdown; and the single-bomb path, with
// its one bomb, its button and its own blast.
public sealed partial class GameControllerNew
{
    /// <summary>A single bomb that goes off nearer the player than this takes him with it.</summary>
    public const float SafeFromSingleBomb = 7;

    /// <summary>From a blast to the harm it does the player, and from the single bomb's blast to its result.</summary>
    private const float BlastReachesPlayer = 0.25f;
    private const float SingleBombResultDelay = 2;

    /// <summary>The whole of a blast's harm, for whoever is within its reach.</summary>
    private const float BlastDamage = 1000;

    public PlantBomb plantBomb = null!;

    /// <summary>The bomb that the countdown sets off: the one planted last.</summary>
    public PlantedBombBehaviour? plantedBombBehaviour;

    /// <summary>The single bomb has been planted and counts down.</summary>
    private bool isSingleBombArmed;

    public void enablePlantBomb() => ui.enableBombBtn();

    public void showBombBtn() => ui.showBombBtn();

    public void HideBombButton() => ui.hideBombBtn();

    public void ShowNewBombButton(bool isShow, SceneObject? triggerObj) => ui.ShowNewBombButton(isShow, triggerObj);

    public void EnableBombSituation(bool isEnable) => plantBomb.EnableBombScenerio(isEnable);

    public void ShowBombPlantedUi()
    {
        ui.showBombTimer();
        ui.hpParent.SetActive(false);
    }

    public void TimeUpBalstTheBomb() => plantedBombBehaviour?.BlastBomb();

    public void PlayFastBeep() => plantedBombBehaviour?.PlayBeepSound(true);

    /// <summary>The bomb button of the single-bomb path: the level's bomb goes down and counts down.</summary>
    public void plantBombOnClick()
    {
        ui.btnClick.Play();
        ui.hpParent.SetActive(false);
        ui.hideBombBtn();
        level.plantedBomb?.SetActive(true);
        ui.showBombTimer();
        isSingleBombArmed = true;
    }

    /// <summary>The single bomb goes off: too near the player it kills him, and otherwise the level is done.</summary>
    public void detotanteBomb()
    {
        isSingleBombArmed = false;
        ui.timerObj.SetActive(false);
        level.bombParticles?.SetActive(true);
        level.Object.Get<AudioSource>()?.Play();
        if (level.plantedBomb is not { } bomb)
            return;
        if (fpsPlayer.DistanceTo(bomb) >= SafeFromSingleBomb)
            After(SingleBombResultDelay, clearBombLevel);
        else
            After(BlastReachesPlayer, DiePlayer);
    }

    /// <summary>After a blast: the player dies within its reach, and so do the enemies within theirs.</summary>
    public void CheckForPlayer(SceneObject bombPosition)
    {
        if (fpsPlayer.DistanceTo(bombPosition) < playerDistanceFromBomb)
            After(BlastReachesPlayer, DiePlayer);
        foreach (var enemy in App.World.All<EnemyCommonBehaviour>().ToList())
            if (!enemy.Death_Chk && enemy.Object.DistanceTo(bombPosition) < bombRadiusForEnemy)
            {
                // The bomb, and no gun of the player's, felled him.
                enemy.lastBlow = ("", WeaponType.None);
                enemy.Enemy_Heatlh(BlastDamage);
            }
    }

    /// <summary>The HUD's countdown has run out: the single bomb, or the bomb planted last, goes off.</summary>
    public void OnBombCountdownOver()
    {
        ui.hpParent.SetActive(true);
        if (isSingleBombArmed)
            detotanteBomb();
        else
            TimeUpBalstTheBomb();
    }

    private void DiePlayer() => takePlayerDamage(FullHealth);

    private void clearBombLevel()
    {
        if (HasEnded)
            return;
        isMissionCompleted = true;
        App.Clock.TimeScale = 0;
        ui.plantBombCompletedParent.SetActive(true);
    }
}
