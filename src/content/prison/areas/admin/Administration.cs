/*
 * Groups the building's rooms into four areas, each a single action that runs its builders in the
 * listed order on the Site it is given. Reading Areas builds nothing: Together only wraps the
 * builders, and ThePrison passes the results on to its Blueprint. Upstairs, Rooftop and
 * Underground are Room.Storey times 1, 2 and -1, so the floors shift together if the storey height
 * changes.
 */
namespace Yardbird.Content.Prison;

/// <summary>The administration building, the gatehouse and the service tunnel.</summary>
internal static class Administration
{
    public const float Upstairs = Room.Storey;
    public const float Rooftop = 2 * Room.Storey;
    public const float Underground = -Room.Storey;
    public const float TunnelHeight = 3.2f;

    public static IEnumerable<Action<Site>> Areas =>
        [
            Together(
                BuildShell,
                AdminStairs.Build,
                AdminRoof.Build,
                Gatehouse.Build,
                GateLodge.Build,
                SearchRoom.Build
            ),
            Together(
                AdminCorridor.Build,
                Lobby.Build,
                GuardsRoom.Build,
                RecordsRoom.Build,
                CameraRoom.Build,
                Armoury.Build,
                DutyOffice.Build
            ),
            Together(
                UpperCorridor.Build,
                OpenOffice.Build,
                Anteroom.Build,
                WardensRoom.Build,
                DeputysOffice.Build,
                ParoleOffice.Build,
                AccountsOffice.Build,
                ServerRoom.Build
            ),
            Together(ServiceTunnel.Build, PumpHall.Build, TunnelStore.Build, TunnelHut.Build),
        ];

    /// <summary>Rooms that have no use for daylight still show a window outside, to keep the fronts regular.</summary>
    private static void BuildShell(Site site)
    {
        const float Sill = 1.5f;
        // The negative inset moves the edges out by half a wall, so the windows sit on the outer
        // face.
        var outside = SitePlan.Admin.Inset(-Room.HalfWall);
        void Blind(Side side, float floor, params float[] along) =>
            Array.ForEach(along, at => site.Window(new Place(outside.OnEdge(side, at), side.Yaw).Raised(floor + Sill)));

        site.Building(SitePlan.Admin, Rooftop);
        // The first two stand in front of the camera room and the third in front of the armoury,
        // neither of which puts in windows of its own.
        Blind(Side.North, 0, -10, -4, 5);
        Blind(Side.North, Upstairs, 6.2f, 10.3f);
        // Two ends, two floors and two positions give eight windows.
        foreach (var end in (Side[])[Side.West, Side.East])
        foreach (var floor in (float[])[0, Upstairs])
            Blind(end, floor, -30.5f, -19.5f);
    }

    private static Action<Site> Together(params Action<Site>[] rooms) =>
        site => Array.ForEach(rooms, build => build(site));
}
