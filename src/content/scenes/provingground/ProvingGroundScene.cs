using Yardbird.Content.Missions;
using Yardbird.Game.Stroll;

namespace Yardbird.Content.Scenes.ProvingGround;

/// <summary>
/// A walled yard in which every part of the platform and of the kit is put to work: a firing range with every weapon
/// to take, targets to shoot at, and each kind of rifleman, target and brawler to meet.
/// </summary>
internal static class ProvingGroundScene
{
    /// <summary>Belongs to no mission, so that no mission's own rules play here.</summary>
    private const int NoMission = 0;

    private const int Minutes = 60;

    public static void Build(App app)
    {
        ProvingYard.Place(app);
        var premises = new Premises(new Dictionary<Doorway, Gate>(), rain: null);
        var level = MissionScene.Stage(app, NoMission, premises, new(ProvingYard.Start, ProvingYard.StartYaw));
        level.Hud.ShowMap(
            level.Player.Object,
            Rect.CentredOn(default, new(2 * ProvingYard.HalfWidth + 4)),
            _ => ProvingYard.Plan
        );
        level.Brief("Try every weapon on the range.", Minutes, cash: 0, xp: 0);
        level.StartAt(new(ProvingYard.Start, ProvingYard.StartYaw));
        app.Stage.Atmosphere = TimeOfDay.Day.Atmosphere;
        var tallies = level.Hud.Lessons.Column(spacing: 8).Sized(210, 0).At(Anchor.Left, Plates.Margin, -40);
        FiringRange.Lay(level, tallies);
        ProvingToys.Place(app, level, tallies);
        ProvingFixtures.Place(app);
        ProvingFixtures.FadeIn(level.Player.Lens, () => Announce(level, "Walk into a weapon to take it"));
        app.World.Create("Opening").Add(new Opening());
    }

    public static Tally AddTally(Strip tallies, Icon icon, string key, string caption)
    {
        var label = tallies.Chip(icon, "", width: 210);
        return label.Object.Add(new Tally(key, caption, label));
    }

    private static void Announce(MissionBuilder level, string text) =>
        level.Game.Run(level.Hud.Ui.DisplayMessage(text, 4));

    /// <summary>The range needs no briefing: play begins with the scene.</summary>
    private sealed class Opening : Component
    {
        protected override void OnStarted() => GameManager.Current.StartGame();
    }
}
