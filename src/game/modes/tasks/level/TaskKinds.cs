namespace Yardbird.Game.Modes;

/// <summary>What kind of task mission a level is. Only the last two have rules of their own.</summary>
public enum TypeOfLevel
{
    none,
    PlantBombAndOpenPath,
    ShootASniper,
    KillAllEnemies,
    TaskOneByOne,
    levelWithConditions,
}

/// <summary>One step of a level whose tasks come one after another.</summary>
public enum Task
{
    none,
    GetACar,
    GiveChalanToWronglyParkedCars,
    PickAPistol,
    PickShotGun,
    PickMp5,
    PickAk47,
    PickSniper,
    PickRocketLauncher,
    PickGrenade,
}

/// <summary>
/// The gun that a level's side condition asks for. Its numbers are those of <see cref="WeaponType"/>.
/// </summary>
public enum GunType
{
    none,
    knife,
    M1911,
    ShotGun,
    MP5,
    AK47,
    M4,
    Sniper,
}

/// <summary>The gun that a level hands over at its start, numbered as <see cref="GunType"/>.</summary>
public enum InitialGun
{
    none,
    knife,
    M1911,
    ShotGun,
    MP5,
    AK47,
    M4,
    Sniper,
}
