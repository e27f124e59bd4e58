namespace Yardbird.Content.Sounds;

/// <summary>The lists from which characters and panels pick their sounds by position, so the order matters.</summary>
public static class SoundTables
{
    /// <summary>
    /// Three hits, two swings, a shot, puzzlement, the alert, two deaths, a broken bone and four knocks.
    /// </summary>
    public static IReadOnlyList<AudioClip> Guard { get; } =
    [
        .. VoiceSounds.Grunts,
        BodySounds.FistSwing,
        BodySounds.BladeSwing,
        WeaponSounds.Pistol,
        VoiceSounds.Huh,
        VoiceSounds.Hey,
        VoiceSounds.DeathCries[0],
        VoiceSounds.DeathCries[1],
        BodySounds.BoneBreak,
        .. BodySounds.WallKnocks,
    ];

    public static IReadOnlyList<AudioClip> Player { get; } =
    [
        VoiceSounds.PlayerDeath,
        VoiceSounds.PlayerHurt,
        BodySounds.BladeSwing,
        BodySounds.FistSwing,
        WeaponSounds.Pistol,
        WeaponSounds.Rifle,
        InterfaceSounds.PickUp,
        BodySounds.Takedown,
        .. BodySounds.WallKnocks.Take(3),
    ];

    public static IReadOnlyList<AudioClip> Dog { get; } =
    [VoiceSounds.Barks[0], VoiceSounds.Bite, VoiceSounds.Yelp, VoiceSounds.DogDeath];

    public static IReadOnlyList<AudioClip> Keypad { get; } =
    [
        DoorSounds.KeypadDigit,
        DoorSounds.KeypadFull,
        DoorSounds.KeypadEnter,
        DoorSounds.AccessGranted,
        DoorSounds.AccessDenied,
        AlarmSounds.Intruder,
    ];
}
