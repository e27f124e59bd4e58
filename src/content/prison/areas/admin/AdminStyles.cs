/*
 * Defines the looks of the staff's rooms as variations on RoomStyle.Institution, each stating what
 * it changes and taking the rest from its base. Six copy Hallway directly, while Study copies
 * Office and Waterworks copies Tunnel, so a change to a base spreads to the styles below it. The
 * initialisers run from top to bottom, so a base must stand above the styles that copy it.
 */
namespace Yardbird.Content.Prison;

/// <summary>How the staff's rooms are decorated: the higher the rank, the warmer the room.</summary>
internal static class AdminStyles
{
    /// <summary>
    /// Trim and DadoHeight reach Reception, Archive, Darkened, Office, Study and Machines from
    /// here, as none of them sets its own. Panelled sets both itself.
    /// </summary>
    public static RoomStyle Hallway { get; } =
        RoomStyle.Institution with
        {
            Floor = Surfaces.Chequer.Painted(0xB9BDB8),
            Wall = Surfaces.Plain.Painted(0xE3DDCB),
            Dado = Surfaces.Plain.Painted(0x4D6C8C),
            Trim = Colour.Hex(0x2A3748),
            DadoHeight = 1.1f,
        };

    public static RoomStyle Reception { get; } =
        Hallway with
        {
            Floor = Surfaces.Chequer.Painted(0xDDD3BA),
            Dado = Surfaces.Planks.Painted(0xA87848),
            LampSpacing = 6,
        };

    /// <summary>
    /// Copies Institution and not Hallway, so its wall, trim and dado height don't follow a change
    /// made to the corridors.
    /// </summary>
    public static RoomStyle Mess { get; } =
        RoomStyle.Institution with
        {
            Floor = Surfaces.Chequer.Painted(0xA9B09A),
            Dado = Surfaces.Blockwork.Painted(0x6E8452),
            LampSpacing = 6,
        };

    public static RoomStyle Archive { get; } =
        Hallway with
        {
            Floor = Surfaces.Concrete.Painted(0x9A8C74),
            Wall = Surfaces.Plain.Painted(0xD9CDA8),
            Dado = Surfaces.Plain.Painted(0x7C6A48),
            Light = Colour.Hex(0xFFE2AE),
            LampSpacing = 5,
            Brightness = 0.7f,
        };

    /// <summary>
    /// Sets no LampSpacing and so keeps the one Hallway takes from Institution. The gloom comes
    /// from Brightness, at 0.5 the lowest value set here, and from the darker paint.
    /// </summary>
    public static RoomStyle Darkened { get; } =
        Hallway with
        {
            Floor = Surfaces.Concrete.Painted(0x566070),
            Wall = Surfaces.Plain.Painted(0x76839A),
            Dado = Surfaces.Plain.Painted(0x38445A),
            Light = Colour.Hex(0xA8C8FF),
            Brightness = 0.5f,
        };

    /// <summary>
    /// Changes three surfaces only, so light, lamp spacing and trim are those of Institution.
    /// </summary>
    public static RoomStyle Strongroom { get; } =
        RoomStyle.Institution with
        {
            Floor = Surfaces.Concrete.Painted(0x8A8F90),
            Wall = Surfaces.Blockwork.Painted(0xC4C8C6),
            Dado = Surfaces.Blockwork.Painted(0x5A6470),
        };

    public static RoomStyle Office { get; } =
        Hallway with
        {
            Floor = Surfaces.Concrete.Painted(0x66809A),
            Wall = Surfaces.Plain.Painted(0xE6E3D8),
            Dado = Surfaces.Plain.Painted(0xA8B4B4),
            LampSpacing = 6,
            Light = Colour.Hex(0xFFF6E6),
        };

    /// <summary>
    /// Two steps from Hallway: LampSpacing 6 and the light come from Office, the trim and the 1.1
    /// dado height from Hallway by way of Office.
    /// </summary>
    public static RoomStyle Study { get; } =
        Office with
        {
            Floor = Surfaces.Concrete.Painted(0x708468),
            Wall = Surfaces.Plain.Painted(0xE6D9BC),
            Dado = Surfaces.Planks.Painted(0xB08A5C),
        };

    /// <summary>
    /// The null spacing has to be written out. A property left out of a with expression keeps the
    /// base's value, so Hallway's spacing would otherwise stay.
    /// </summary>
    public static RoomStyle Panelled { get; } =
        Hallway with
        {
            Floor = Surfaces.Planks.Painted(0xA06C40),
            Wall = Surfaces.Plain.Painted(0x6F9078),
            Dado = Surfaces.Planks.Painted(0x744628),
            Trim = Colour.Hex(0x3E2414),
            Light = Colour.Hex(0xFFDCA8),
            DadoHeight = 1.3f,
            LampSpacing = null,
        };

    public static RoomStyle Machines { get; } =
        Hallway with
        {
            Floor = Surfaces.Paving.Painted(0xB4C0CA),
            Wall = Surfaces.Plain.Painted(0xB4C2D0),
            Dado = Surfaces.Plain.Painted(0x60748A),
            Light = Colour.Hex(0xB8DCFF),
            Brightness = 0.65f,
            LampSpacing = 5,
        };

    public static RoomStyle Carriageway { get; } =
        RoomStyle.Institution with
        {
            Floor = Surfaces.Asphalt.Painted(0x6A6E76),
            Wall = Surfaces.Panels.Painted(0xC4BFB2),
            Dado = Surfaces.Concrete.Painted(0xD0A838),
            LampSpacing = 5,
        };

    public static RoomStyle Tunnel { get; } =
        RoomStyle.Institution with
        {
            Floor = Surfaces.Concrete.Painted(0x7C7C72),
            Wall = Surfaces.Brick.Painted(0x94B4C0),
            Dado = Surfaces.Concrete.Painted(0x5E6E62),
            Ceiling = Surfaces.Concrete.Painted(0x96948A),
            LampSpacing = null,
        };

    /// <summary>
    /// Needs a LampSpacing of its own because Tunnel's is null. The ceiling and whatever else is
    /// not named here still follow Tunnel.
    /// </summary>
    public static RoomStyle Waterworks { get; } =
        Tunnel with
        {
            Floor = Surfaces.Concrete.Painted(0x78868A),
            Wall = Surfaces.Tiles.Painted(0xB8C8C0),
            Dado = Surfaces.Tiles.Painted(0x4A7A80),
            Light = Colour.Hex(0xCFF0E4),
            LampSpacing = 7,
        };
}
