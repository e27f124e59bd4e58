/*
 * Shows a card for each poster and, below them, a scrolling road with a stop for each stage of the
 * current mission. A click on a card goes to MissionSelectionUI, which also receives the cards'
 * lock covers. Counts, bars and the road's title are filled in by WhenShown handlers, so they
 * follow progress made since the menu was built, while the stops are made by
 * DynamicHorizontalSlider through BuildStop.
 */
using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

/// <summary>A card for each mission, over the road through the furthest one.</summary>
internal static class MissionScreen
{
    private const float CardWidth = 520;
    private const float CardHeight = 330;
    private const float Padding = 26;
    private const int Stages = EscapeProgress.StagesPerMission;

    private sealed record Poster(string Name, string Blurb, Icon Icon, Colour Colour);

    /// <summary>
    /// Mission numbers start at 1, so mission n is entry n - 1. The cards are placed for two
    /// entries only, one in each top corner.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("The way out", "Learn the guards' rounds and slip past them.", Icons.Key, Palette.Amber),
        new("No way back", "They know you now. Finish what you began.", Icons.Crosshair, Palette.Cool),
    ];

    /// <summary>
    /// Fetched anew at each use, so the handlers below see the progress of the moment and not that
    /// of the build.
    /// </summary>
    private static EscapeProgress Progress => GameController.Instance.Progress;

    public static SceneObject Add(UiElement body, UIScreensHandler screens)
    {
        var screen = body.Group("Mission screen").Hidden();
        var choice = screen.Object.Add(new MissionSelectionUI { screens = screens });
        var sheet = screen.Sheet("Choose a mission", screens.GoBack);
        // Passing the number to AddCard gives each card a copy of its own. Handlers that caught
        // the loop variable itself would all see its final value, one past the last mission.
        for (var mission = 1; mission <= Posters.Length; mission++)
            AddCard(sheet, choice, mission);
        sheet.Shortcut(Key.Enter).OnClick(() => choice.MissionClicked(Progress.Mission));
        AddRoad(sheet.Group("Road").Tall(146).At(Anchor.Bottom));
        return screen.Object;
    }

    private static void AddCard(UiElement sheet, MissionSelectionUI choice, int mission)
    {
        var poster = Posters[mission - 1];
        var plate = Plates.Raised with { FadesTo = Palette.Raised.BlendedTo(poster.Colour, 0.16f) };
        var card = sheet
            .Button($"Mission {mission}", plate)
            .Sized(CardWidth, CardHeight)
            .At(mission == 1 ? Anchor.TopLeft : Anchor.TopRight)
            .OnClick(() => choice.MissionClicked(mission));
        card.Image(poster.Icon, poster.Colour).Sized(104).At(Anchor.TopRight, 40, 36).GrowsIn();
        var words = card.Column(4).Aligned(Anchor.Bottom).Inset(Padding);
        words.Label($"MISSION {mission}", Fonts.Kicker.Left.In(poster.Colour)).Tall(18);
        words.Label(poster.Name, Fonts.Title.Left).Tall(54);
        words.Label(poster.Blurb, Fonts.Body.Left).Tall(28);
        words.Gap(14);
        // The first bar is the track and the second, inside it, is the coloured part whose Fill is
        // set below.
        var bar = words.Bar(Palette.Ink).Tall(8).Bar(poster.Colour);
        var count = words.Label("", Fonts.Small.Left).Tall(24);
        card.WhenShown(() =>
        {
            // The cast to float in the next step matters: whole-number division would leave the
            // bar empty until every stage is open.
            var open = Progress.OpenStages(mission);
            (bar.Fill, count.Text) = ((float)open / Stages, $"{open} of {Stages} stages open");
        });

        var cover = card.Panel(Plates.Sunken);
        cover.Image(Icons.Lock, Palette.Muted).Sized(56).At(Anchor.Centre, y: -52);
        cover.Label($"Mission {mission}", Fonts.Heading).Tall(40).At(Anchor.Centre, y: 14);
        cover
            .Label($"Reach stage {Stages} of mission {mission - 1}", Fonts.Body.In(Palette.Muted))
            .Tall(28)
            .At(Anchor.Centre, y: 52);
        // Covers are added in mission order, so entry 0 belongs to mission 1.
        choice.missions.Add(cover.Object);
    }

    private static void AddRoad(Widget road)
    {
        var title = road.Label("", Fonts.Kicker.Left).Tall(20).At(Anchor.Top);
        var stops = new Strip { IsRow = true };
        var view = road.Scrolling(stops, horizontal: true).Inset(0, 24, 0, 0);
        road.With(
            new DynamicHorizontalSlider
            {
                noOfItems = Stages,
                item = new("Stop", BuildStop),
                scrollContent = stops.Widget,
            }
        );
        road.WhenShown(() =>
        {
            title.Text = $"YOUR ROAD THROUGH MISSION {Progress.Mission}";
            // Stage 1 gives 0, the left end, and the last stage gives 1, the right end. The 1f
            // keeps the division from being done in whole numbers.
            view.Position = (Progress.Stage - 1f) / (Stages - 1);
        });
    }

    private static void BuildStop(SceneObject copy)
    {
        // The stage comes from the copy's place among its siblings, the first being 0 and so stage
        // 1. Anything else put in the strip ahead of the stops would shift the numbers.
        var (stage, progress) = (copy.SiblingIndex + 1, EscapeProgress.Read(copy.App.Store));
        // The order of the tests matters, since a stage already passed is also an open one. With
        // the player at stage 3 and 5 open, stages 1 and 2 are behind, 3 is here, 4 and 5 are
        // open, and 6 is locked.
        var (word, icon, colour) =
            stage < progress.Stage ? ("Behind you", Icons.Check, Palette.Good)
            : stage == progress.Stage ? ("You are here", Icons.Run, Palette.Amber)
            : stage <= progress.OpenStages(progress.Mission) ? ("Open", Icons.Door, Palette.Text)
            : ("Locked", Icons.Lock, Palette.Muted);
        var stop = copy.Add<Widget>().Wide(DynamicHorizontalSlider.ItemWidth);
        stop.Panel(new(Palette.Raised)).Tall(4).At(Anchor.Top, y: 28);
        var disc = Plates.Sunken.Pill with { Border = new(colour, 2) };
        stop.Panel(disc).Sized(48).At(Anchor.Top, y: 6).Image(icon, colour).Sized(20);
        stop.Label($"Stage {stage}", Fonts.Strong).Tall(24).At(Anchor.Top, y: 60);
        stop.Label(word, Fonts.Small).Tall(20).At(Anchor.Top, y: 84);
    }
}
