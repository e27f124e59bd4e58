namespace Yardbird.Content.Missions;

// The informant's level: a guard's ID, the camera terminal it opens, and the man to be found on its feeds.
public sealed partial class MissionBuilder
{
    /// <summary>An inmate in a trusty's whites, who stands out on any feed.</summary>
    public Prisoner_State Informant(Place place)
    {
        var informant = LooseInmate(place, Prisoner_State.State.IdleNew, Looks.Informant);
        informant.Object.Name = "Informant";
        MakeSolid(informant.Object);
        return informant;
    }

    /// <summary>
    /// A camera terminal that waits for the ID card which one of the guards carries. Which guard that is, and so the
    /// level's first objective, is only settled when the guards come on.
    /// </summary>
    public TerminalTrigger IdTerminal(Place desk, SceneObject informant, SceneObject next, params Feed[] feeds)
    {
        var terminal = CameraTerminal(desk, informant, next, feeds);
        terminal.Object.SetActive(false);
        if (Record.startingTarget == terminal.Object)
            Record.startingTarget = null;
        return terminal;
    }
}
