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
                site => site.Building(SitePlan.Admin, Rooftop),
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

    private static Action<Site> Together(params Action<Site>[] rooms) =>
        site => Array.ForEach(rooms, build => build(site));
}
