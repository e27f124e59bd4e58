using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

// Films in the middle of a mission.
public sealed partial class MissionBuilder
{
    /// <summary>The cut-scenes' cameras are wider than the conversations', to take in a place.</summary>
    private const float FilmFieldOfView = 50;

    /// <summary>
    /// A film that plays when the player walks into <paramref name="where"/>, while his controls are put away. Write
    /// it with the cut-scene's <see cref="Film"/>, and set on its <see cref="CutSceneEnd"/> what follows it.
    /// </summary>
    public CutSceneEnd CutScene(Place where, float radius, Action<Film, SceneObject> write)
    {
        var scene = Root.CreateChild("Cut-scene");
        scene.SetActive(false);
        var lens = scene.CreateChild("Cut-scene camera");
        lens.Add(new Camera { Priority = ShotPriority, FieldOfView = FilmFieldOfView });
        var captions = new Captions(App, skip: null);
        var film = new Film(scene, lens, captions);
        film.Player.PlayOnEnable = true;
        write(film, scene);
        film.Bars(0, film.Length).Show(film.Length, lens, shown: false);

        AddVolume(Point("Cut-scene trigger", where), radius, Layers.CutSceneTrigger);
        var end = scene.Add(new CutSceneEnd { cutSceneNo = Record.objectsForCutScene.Count, timeToWait = film.Length });
        Record.objectsForCutScene.Add(scene);
        return end;
    }
}
