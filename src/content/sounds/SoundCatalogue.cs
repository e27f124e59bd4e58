using System.Reflection;

namespace Yardbird.Content.Sounds;

/// <summary>Every clip in the game. Listing them synthesises nothing.</summary>
public static class SoundCatalogue
{
    /// <summary>Read off the public classes beside this one, so that a new sound can't be forgotten.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. typeof(SoundCatalogue)
            .Assembly.ExportedTypes.Where(type =>
                type.Namespace == typeof(SoundCatalogue).Namespace && type != typeof(SoundCatalogue)
            )
            .SelectMany(ClipsOf)
            .Distinct(),
    ];

    /// <summary>
    /// The sounds of action, which would be noticed coming late: a level hands them
    /// to <see cref="AudioSystem.Expect"/>.
    /// </summary>
    public static IReadOnlyList<AudioClip> Action { get; } =
    [
        .. new[]
        {
            typeof(BodySounds),
            typeof(WeaponSounds),
            typeof(VoiceSounds),
            typeof(AlarmSounds),
            typeof(DoorSounds),
        }.SelectMany(ClipsOf),
    ];

    /// <summary>The same for buttons and rewards.</summary>
    public static IReadOnlyList<AudioClip> Interface { get; } = [.. ClipsOf(typeof(InterfaceSounds))];

    private static IEnumerable<AudioClip> ClipsOf(Type group) =>
        group
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property =>
                property.GetValue(null) switch
                {
                    AudioClip clip => [clip],
                    IEnumerable<AudioClip> takes => takes,
                    Speech speech => speech.Lines,
                    _ => [],
                }
            );
}
