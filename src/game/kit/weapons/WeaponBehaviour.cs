namespace Yardbird.Game.Kit;

/// <summary>
/// One of the player's weapons: whether he owns it, what it holds, and what a pull of the trigger does. The inventory
/// works the one in hand; the figure and the view show it.
/// </summary>
public sealed partial class WeaponBehaviour : Component
{
    public Weapon weapon = null!;
    public bool owned;

    /// <summary>In the magazine; for a grenade, the one in hand.</summary>
    public int rounds;

    /// <summary>Carried besides.</summary>
    public int spare;

    /// <summary>The model in the figure's hand, and the one held up before the camera.</summary>
    public SceneObject? thirdPersonModel;
    public SceneObject? firstPersonModel;

    /// <summary>At the muzzle of each model.</summary>
    public ParticleEmitter? thirdPersonFlash;
    public ParticleEmitter? firstPersonFlash;

    /// <summary>Where the first-person model moves, from where it is held at the hip, when the player aims.</summary>
    public Vector3 aimedShift;

    /// <summary>How the first-person model is turned at the hip; aiming brings it straight, along the sights.</summary>
    public Quaternion hipTurn = Quaternion.Identity;

    public AudioClip? fireSound;
    public AudioClip? reloadSound;
    public AudioClip? drawSound;
    public AudioClip? emptySound;

    /// <summary>What a launcher fires or a hand throws.</summary>
    public Template? projectile;
    public Template? tracer;
    public ImpactEffects? impacts;

    /// <summary>Written by the figure: something else has his hands.</summary>
    public bool firingDisabled;

    /// <summary>Written by the figure: the gun points where the view does, so a shot would look right.</summary>
    public bool muzzleActive = true;

    private Routine? reloading;

    /// <summary>A round or a blow has gone.</summary>
    public event Action<WeaponBehaviour>? Fired;

    /// <summary>A round or a blow of it has drawn blood, from what it struck: a man, or a part of one.</summary>
    public event Action<WeaponBehaviour, SceneObject>? Drew;

    public PlayerBody Body => field ??= Object.GetInParents<PlayerBody>()!;
    public WeaponType Number => weapon.Type;

    /// <summary>How the figure holds it: see <see cref="Weapon.Pose"/>.</summary>
    public int Pose => weapon.Pose;

    public bool IsReloading { get; private set; }
    public bool IsLoaded => !weapon.UsesRounds || rounds > 0;
    public double LastShotTime { get; private set; } = double.NegativeInfinity;

    /// <summary>When a round or a blow of this weapon last drew blood.</summary>
    public double LastWoundTime { get; private set; } = double.NegativeInfinity;

    /// <summary>Where shots and flashes come from in the view that is being watched.</summary>
    public ParticleEmitter? ShownFlash => Body.Camera.thirdPersonActive ? thirdPersonFlash : firstPersonFlash;

    /// <summary>Arms the player with it, or adds to what he carries of it.</summary>
    public void Take(int extraRounds)
    {
        if (!owned)
        {
            owned = true;
            rounds = weapon.Magazine;
            spare = 0;
        }
        spare = Math.Min(spare + extraRounds, weapon.MostSpare);
    }

    /// <summary>Loads from what is carried, if there is room and something to load.</summary>
    public void BeginReload()
    {
        if (IsReloading || weapon.IsSpentWhole || !weapon.UsesRounds || rounds >= weapon.Magazine || spare <= 0)
            return;
        Restart(ref reloading, Reload());
    }

    /// <summary>Put away half loaded, it stays as it was.</summary>
    public void CancelReload()
    {
        reloading?.Stop();
        IsReloading = false;
    }

    private IEnumerable<Wait> Reload()
    {
        IsReloading = true;
        App.Audio.PlayAt(reloadSound, Body.Object.Position);
        yield return Wait.Seconds(weapon.ReloadSeconds);
        var loaded = Math.Min(weapon.Magazine - rounds, spare);
        (rounds, spare, IsReloading) = (rounds + loaded, spare - loaded, false);
    }

    /// <summary>A grenade is its own round: the next comes to hand at once.</summary>
    private void TakeNextGrenade()
    {
        if (rounds > 0 || spare <= 0)
            return;
        (rounds, spare) = (1, spare - 1);
    }
}
