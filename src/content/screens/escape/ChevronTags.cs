using Yardbird.Content.Props.Effects;

namespace Yardbird.Content.Screens;

/// <summary>
/// The chevrons that show the way in a stage, shown on the screen as well: over the HUD, and beside any of its panels
/// rather than under one, so that no banner or readout hides where to go. A tag is seen while its chevron is.
/// </summary>
internal sealed class ChevronTags(App app, Widget play)
{
    /// <summary>Over the play view, and under the dialogs.</summary>
    private const int SortOrder = 1;
    private const float Size = 30;
    private const float Border = 2;
    private const float OverTheChevron = 0.7f;
    private const float Clearance = 18;

    private Canvas Canvas => field ??= app.World.Canvas("Chevron tags", SortOrder);

    public void Tag(SceneObject marker, Colour colour)
    {
        foreach (var chevron in marker.Tree().Where(part => part.Name == Markers.ChevronName).ToList())
        {
            var tag = Canvas.Follower(chevron, OverTheChevron).Sized(Size).ShownWhile(() => play.Object.IsActive);
            (tag.ArrowColour, tag.Clearance) = (colour, Clearance);
            tag.KeepsOff.Add(play.Object);
            tag.Panel(new BoxStyle(colour, BoxStyle.Round) { Border = new(Palette.Ink, Border) });
            tag.Image(Icons.Pin, Palette.Ink).Sized(Size / 2);
        }
    }
}
