/*
 * Builds a hint panel inside the pause strip and hands its labels, budget and empty hint groups to
 * a HintScript, which the panel's buttons call. The groups are filled afterwards through Add,
 * which makes a switched-off plate for a hint and registers it, with its text and cost, under a
 * stage index.
 */
namespace Yardbird.Content.Screens;

/// <summary>
/// The pause panel's hints: a few prepared for the stage, bought one at a time out of a small budget, and listed as
/// they are revealed.
/// </summary>
internal sealed class StageHints
{
    private const int Budget = 3;
    private const float HintHeight = 56;
    private const float ButtonHeight = 44;

    private readonly Strip list;

    public StageHints(Strip pause)
    {
        var open = pause.PlainButton("Hints", Icons.Hint, Key.H);
        var panel = pause.Column(8).Tall(0).Named("Hint panel");
        var count = Figure(panel, "BUDGET LEFT");
        var cost = Figure(panel, "THE NEXT HINT COSTS");
        list = panel.Column(8).Sized(pause.Widget.Size.X, 0).Named("Revealed hints");
        var reveal = panel.PlainButton("Reveal Hint 1", Icons.Search, Key.J).Tall(ButtonHeight);
        // The button's own label goes to the script as hintPanelText, so the script can rewrite
        // the caption.
        var caption = reveal.Object.GetInChildren<Label>()!;
        panel.Object.SetActive(false);
        // One separate group is made for each stage of two missions, so the index given to Add
        // must run from 0 to StagesPerMission * 2 - 1.
        Script = panel.Object.Add(
            new HintScript
            {
                count = Budget,
                hintCount = count,
                hintPanelText = caption,
                hintPanelCount = cost,
                hintPanel = panel.Object,
                contentHeight = HintHeight,
                scrollContent = list.Widget,
                hints =
                [
                    .. Enumerable
                        .Range(0, Game_Controller.StagesPerMission * 2)
                        .Select(_ => new HintScript.HintObject()),
                ],
            }
        );
        // Both handlers read Script, so they are attached only after it has been assigned.
        open.OnClick(Script.EnablePanel);
        reveal.OnClick(Script.RevealHint).ShownWhile(() => Script.CanReveal);
    }

    public HintScript Script { get; }

    private static Label Figure(Strip panel, string caption)
    {
        var row = panel.Row(8).Tall(36);
        row.Label(caption, Fonts.Kicker.Left).Sized(300, 36);
        return row.Chip(Icons.Hint, "", 100);
    }

    /// <summary>Adds a hint to the stage at this index, costing so much of the budget.</summary>
    public void Add(int stage, string text, int cost)
    {
        // A plate is 56 - 8 = 48 tall; with the list's gap of 8, each hint takes the 56 that the
        // script has as contentHeight.
        var plate = list.Panel(Plates.Glass).Tall(HintHeight - 8);
        // Left blank here: the words travel in hintString, beside this label.
        var words = plate.Label("", Fonts.Small.Left).Inset(14, 4, 14, 4);
        plate.Object.SetActive(false);
        Script
            .hints[stage]
            .hints.Add(
                new HintScript.HintList
                {
                    hintCost = cost,
                    hintString = text,
                    hintObj = plate.Object,
                    hintObjText = words,
                }
            );
    }
}
