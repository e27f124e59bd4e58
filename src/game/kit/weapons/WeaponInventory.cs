namespace Yardbird.Game.Kit;

/// <summary>
/// The weapons that the player carries, one to each <see cref="WeaponType"/>, and which of them is in hand. The wheel
/// goes through them, and G throws a grenade from the other hand.
/// </summary>
public sealed partial class WeaponInventory : Component
{
    /// <summary>From putting one weapon away to having the next ready.</summary>
    public const float SwitchSeconds = 0.35f;

    /// <summary>By <see cref="WeaponType"/>: null where there is no such weapon.</summary>
    public List<WeaponBehaviour?> weapons = [];

    /// <summary>The number of the weapon in hand: 0 is none.</summary>
    public int currentWeapon;

    /// <summary>When the last change began.</summary>
    public double switchTime = double.NegativeInfinity;

    private Routine? switching;
    private bool wasNextPressed;
    private bool wasPreviousPressed;
    private bool wasGrenadePressed;

    /// <summary>A different weapon has come to hand.</summary>
    public event Action? Switched;

    public PlayerBody Body => field ??= Object.GetInParents<PlayerBody>()!;

    /// <summary>The weapon in hand, if there is one.</summary>
    public WeaponBehaviour? Current => currentWeapon > 0 ? weapons[currentWeapon] : null;

    /// <summary>The one before: it goes on showing until the hands are down.</summary>
    public WeaponBehaviour? Previous { get; private set; }

    public IEnumerable<WeaponBehaviour> Owned => weapons.OfType<WeaponBehaviour>().Where(weapon => weapon.owned);

    /// <summary>In the first half of a change, while the old weapon goes down.</summary>
    public bool IsLowering => App.Clock.Time < switchTime + SwitchSeconds / 2;

    /// <summary>The change is over and the hands are free.</summary>
    public bool IsReady => App.Clock.Time >= switchTime + SwitchSeconds && !offhandThrowActive;

    public WeaponBehaviour? this[WeaponType type] => weapons.ElementAtOrDefault((int)type);

    /// <summary>Arms him with that weapon, whether he had it or not, and takes it in hand.</summary>
    public void ChangeWeapon(int index)
    {
        if (index < 0 || index >= weapons.Count || (index > 0 && weapons[index] is null))
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such weapon.");
        if (weapons[index] is { owned: false } weapon)
            weapon.Take(weapon.weapon.Spare);
        switching?.Stop();
        StartSwitch(index);
    }

    /// <summary>
    /// Takes that weapon in hand, or the next that he owns after it, or puts away what he holds for 0.
    /// </summary>
    public void StartSwitch(int index) => Restart(ref switching, SwitchWeapon(index));

    /// <summary>The timed change of weapon. The screen hears of it first: its icon, and its controls.</summary>
    public IEnumerable<Wait> SwitchWeapon(int index)
    {
        var number = OwnedFrom(index);
        ShowOnScreen(number);
        if (number == currentWeapon)
            yield break;
        Current?.CancelReload();
        Previous = Current;
        (currentWeapon, switchTime) = (number, App.Clock.Time);
        App.Audio.PlayAt(Current?.drawSound ?? Previous?.drawSound, Body.Object.Position, SwitchVolume);
        Switched?.Invoke();
        yield return Wait.Seconds(SwitchSeconds);
        Previous = null;
    }

    protected override void OnFrame()
    {
        if (DeltaTime <= 0 || Body.IsRestarting)
            return;
        var input = Body.Input;
        if (Pressed(input.selectNextPress, ref wasNextPressed))
            StartSwitch(Cycled(+1));
        if (Pressed(input.selectPrevPress, ref wasPreviousPressed))
            StartSwitch(Cycled(-1));
        if (Pressed(input.grenadeHold, ref wasGrenadePressed))
            ThrowGrenade();
    }

    protected override void OnLateFrame()
    {
        if (Current is { } weapon)
            weapon.Operate(Body.Input, IsReady);
    }

    private static bool Pressed(bool isDown, ref bool wasDown)
    {
        var isNew = isDown && !wasDown;
        wasDown = isDown;
        return isNew;
    }

    /// <summary>The cover shooter sets the volume of the change, where one of its levels has been played.</summary>
    private static float SwitchVolume => Modes.StrexSoundController.Instance?.soundVolume ?? 1;

    /// <summary>Hook of the HUD: its weapon icon, and the shooting controls shown or hidden.</summary>
    private void ShowOnScreen(int number)
    {
        if (GameManager.Instance is not { } game)
            return;
        game.uiManager.ChangeWeaponIcon(number);
        if (number != 0)
        {
            if (!UIManager.showingTutorial)
                game.uiManager.ChangeBtnState(ControlGroups.ShootingControls, true);
            return;
        }
        game.uiManager.ChangeBtnState(ControlGroups.ShootingControls, false);
        (Body.Input.selectNextPress, Body.Input.selectPrevPress) = (false, false);
    }

    /// <summary>The first owned weapon at or after a number, or 0 if there is none.</summary>
    private int OwnedFrom(int index)
    {
        for (var number = Math.Max(index, 0); index > 0 && number < weapons.Count; number++)
            if (weapons[number] is { owned: true })
                return number;
        return 0;
    }

    /// <summary>
    /// The next weapon that he owns, one way or the other, with empty hands between the last and the first.
    /// </summary>
    private int Cycled(int step)
    {
        for (var number = Wrap(currentWeapon + step); number != currentWeapon; number = Wrap(number + step))
            if (number == 0 || weapons[number] is { owned: true })
                return number;
        return currentWeapon;

        int Wrap(int number) => (number + weapons.Count) % weapons.Count;
    }
}
