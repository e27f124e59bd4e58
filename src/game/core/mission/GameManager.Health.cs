/*
 * Takes hits off the player's armour or health, and restores both from counted supplies kept in
 * the store. A hit goes to the armour while it is worn and otherwise to the body, where a wound
 * that leaves no health ends in death and a continue or a fail. LoadSupplies has to run before
 * anything is spent, because spending writes the count in memory over the stored one.
 */
namespace Yardbird.Game.Core;

// The player's health and armour, both in percent, and the supplies that restore them.
public sealed partial class GameManager
{
    public const float FullHealth = 100;
    private const float LowHealth = 25;
    private const float CashMessageSeconds = 1.5f;

    public float playerHealth = FullHealth;
    public bool isArmorActive;
    public float armorHealth;
    public int mediKits;
    public int armors;

    /// <summary>A hit has come since the last frame.</summary>
    private bool isPlayerDamaged;

    public void ReceiveDamage(float damage)
    {
        if (playerCharacter.isPlayerDead || HasEnded || IsPlayerHeld)
            return;
        isPlayerDamaged = true;
        if (isArmorActive)
            WearArmour(damage);
        else
            Wound(damage);
    }

    public void IncreasePlayerHealth(float value)
    {
        playerHealth = MathF.Min(playerHealth + value, FullHealth);
        Count_Health(playerHealth, armorHealth);
        // The button goes only above the low mark: from 10, a gain of 10 leaves it alone, a gain
        // of 20 hides it.
        if (playerHealth > LowHealth)
            uiManager.ChangeBtnState(ControlGroups.HealthBtn, false);
    }

    /// <summary>Writes the read-outs, and changes nothing else.</summary>
    public void Count_Health(float life, float armorLife)
    {
        if (isArmorActive)
            uiManager.armorHealthText.Text = $"{Rounded(MathF.Max(armorLife, 0))}%";
        uiManager.healthText.Text = life <= 0 ? "0" : $"{Rounded(life)}%";
    }

    public void AddArmor()
    {
        // The worn check comes first, so asking again while armoured costs no vest.
        if (isArmorActive || !TrySpend(ref armors, StoreKeys.Armour))
            return;
        (isArmorActive, armorHealth) = (true, FullHealth);
        uiManager.ChangeBtnState(ControlGroups.Armor, true);
        uiManager.armorValueText.Text = $"{armors}";
        Count_Health(playerHealth, armorHealth);
    }

    public void AddMediKitHealth()
    {
        if (TrySpend(ref mediKits, StoreKeys.MediKits))
            IncreasePlayerHealth(FullHealth - playerHealth);
    }

    public void Cash_Picked() => Run(InvokeMessagePanel(uiManager.Cash_Msg.Object, true, CashMessageSeconds));

    /// <summary>
    /// Halves round away from zero, so 24.5 reads 25, where the default rounding would give 24.
    /// </summary>
    private static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.AwayFromZero);

    private void LoadSupplies()
    {
        mediKits = Math.Max(App.Store.GetInt(StoreKeys.MediKits), 0);
        armors = Math.Max(App.Store.GetInt(StoreKeys.Armour), 0);
        uiManager.armorValueText.Text = $"{armors}";
    }

    private bool TrySpend(ref int owned, string key)
    {
        var hasOne = owned > 0;
        owned = hasOne ? owned - 1 : 0;
        App.Store.SetInt(key, owned);
        return hasOne;
    }

    /// <summary>Armour takes the whole of a hit, however little is left of it.</summary>
    private void WearArmour(float damage)
    {
        // With 5 left, a hit of 30 leaves -25 and health untouched. Exactly 0 keeps the armour on
        // for one more hit. The read-out is written before the flag drops, since Count_Health
        // skips armour that is not active.
        armorHealth -= damage;
        Count_Health(playerHealth, armorHealth);
        if (armorHealth >= 0)
            return;
        isArmorActive = false;
        uiManager.ChangeBtnState(ControlGroups.Armor, false);
    }

    private void Wound(float damage)
    {
        playerHealth -= damage;
        Count_Health(playerHealth, armorHealth);
        if (playerHealth <= LowHealth && mediKits > 0)
            uiManager.ChangeBtnState(ControlGroups.HealthBtn, true);
        if (playerHealth > 0)
            return;
        playerCharacter.Die();
        OfferContinueOrFail(level.deathMessage);
    }

    private void FadeDamageFlash()
    {
        // A hit sets the full tint, even one that armour took. Clearing the flag afterwards lets
        // the next frame without a hit start the fade.
        var flash = uiManager.playerDamageImage;
        flash.Colour = isPlayerDamaged
            ? uiManager.flashSpeedColor
            : flash.Colour.BlendedTo(default, uiManager.damageImageFlashSpeed * DeltaTime);
        isPlayerDamaged = false;
    }
}
