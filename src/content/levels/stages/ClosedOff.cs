namespace Yardbird.Content.Stages;

/// <summary>
/// The doors that keep a stage to one part of the prison, for the parts that more than one stage is kept to.
/// </summary>
internal static class ClosedOff
{
    /// <summary>The courtyard, with the buildings round it shut.</summary>
    public static Doorway[] Courtyard =>
        [
            SitePlan.AdminToCourtyard,
            SitePlan.CorridorToCourtyard,
            SitePlan.EastWingToCourtyard,
            SitePlan.WestWingToCourtyard,
        ];

    /// <summary>The admin corridor, with every room off it shut and the building's outer doors too.</summary>
    public static Doorway[] AdminCorridor =>
        [
            SitePlan.AdminWestDoor,
            SitePlan.AdminEastDoor,
            Prison.AdminCorridor.BackHallGate,
            RecordsRoom.Door,
            RecordsRoom.LobbyDoor,
            CameraRoom.Door,
            GuardsRoom.Door,
            Lobby.Door,
            Armoury.Door,
            DutyOffice.Door,
            DutyOffice.ArmouryDoor,
        ];
}
