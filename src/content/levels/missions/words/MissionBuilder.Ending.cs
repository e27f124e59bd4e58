using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

// The last picture of a level, shown between the exit and the result.
public sealed partial class MissionBuilder
{
    /// <summary>Under the HUD and its fader, so that the words fade in and out with the picture.</summary>
    private const int PictureWordsOrder = -1;

    /// <summary>
    /// The way out, after which the screen fades to a still shot of the player seen from <paramref name="seenFrom"/>,
    /// under a line of words, and then to the result.
    /// </summary>
    public LevelCompleteTrigger ExitWithPicture(Place place, Vector3 seenFrom, string caption)
    {
        var exit = Exit(place);
        var picture = Shot("Ending picture", seenFrom, place.Position + Vector3.Up * Film.FaceHeight, FilmFieldOfView);
        var words = App.World.Canvas("Ending picture's words", PictureWordsOrder);
        words.Object.SetParent(picture);
        words.Label(caption, Fonts.Heading.OverWorld).Sized(1000, 90).At(Anchor.Bottom, y: 90);
        (exit.hasRender, exit.render) = (true, picture);
        return exit;
    }
}
