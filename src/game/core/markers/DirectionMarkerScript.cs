namespace Yardbird.Game.Core;

/// <summary>
/// A chain of markers, each of which shows the next when it is reached. The last is where the chain leads.
/// </summary>
public sealed class DirectionMarkerScript : MissionComponent
{
    public int markerIndex;
    public SceneObject[] markers = [];

    public void ChangeMarker()
    {
        markers[markerIndex].SetActive(false);
        LeadTo(markers[++markerIndex]);
        if (markerIndex == markers.Length - 1)
            Object.SetActive(false);
    }
}
