/*
 * Draws a password for each laptop as the level starts and keeps that of one picked at random as
 * the main one. SystemProperties.Open later passes a laptop's password on to the database panel,
 * and PrisonerDataBase.Save comes back through Instance to DisableStuff, which retires the laptops
 * and reports the save.
 */
namespace Yardbird.Game.Objectives;

/// <summary>Gives the level's computers their passwords, and knows whether the player may use them yet.</summary>
public sealed class SystemPasscodeManager : MissionComponent
{
    private const int LowestPassword = 500;
    private const int HighestPassword = 9999;
    private const float SavedSeconds = 2;

    /// <summary>The main laptop's password.</summary>
    public int passwordToUse;
    public SceneObject[] laptops = [];

    public static SystemPasscodeManager? Instance => Sole<SystemPasscodeManager>.Instance;

    public bool PasswordCollected { get; set; }
    public int GetMainSystemPassword => passwordToUse;

    /// <summary>The data is saved, so the laptops have nothing more to offer.</summary>
    public void DisableStuff()
    {
        foreach (var laptop in laptops)
        {
            laptop.Require<Collider>().Enabled = false;
            // On the excepted levels the particles keep playing even though the collider is off. A
            // laptop without an emitter is skipped.
            if (LevelNumber is not (6 or 9 or 12))
                laptop.GetInChildren<ParticleEmitter>()?.Object.SetActive(false);
        }
        if (LevelNumber is 6 or 9)
        {
            Hud.mainPanel.SetActive(false);
            Announce("Report back to your contact");
            LeadTo(Record.levelCompleteTrigger);
        }
        Run(Hud.DisplayMessage("Data Saved Successfully", SavedSeconds));
    }

    /// <summary>
    /// The first one created stays the instance; a later one doesn't replace it.
    /// </summary>
    protected override void OnCreated() => Sole<SystemPasscodeManager>.Instance ??= this;

    protected override void OnStarted()
    {
        // Uses |= so that a value already set to true survives on the other levels.
        PasswordCollected |= LevelNumber is 6 or 9 or 12 or 19;
        // With no laptops there is nothing to pick from, and passwordToUse keeps the value it had.
        if (laptops.Length == 0)
            return;
        var main = App.Random.Pick(laptops);
        foreach (var laptop in laptops)
            laptop.Require<SystemProperties>().systemPassword = App.Random.Range(LowestPassword, HighestPassword + 1);
        // Read only after the loop, since the loop gives the picked laptop its password too.
        passwordToUse = main.Require<SystemProperties>().systemPassword;
    }
}
