namespace Yardbird.Content.Missions;

// Checkpoints that finish no task: a run resumes from them with its objectives as they stood at the start.
public sealed partial class MissionBuilder
{
    private const float CheckpointReach = 2.5f;

    /// <summary>
    /// A volume across the way that counts as the level's checkpoint once the player walks into it. A level has one:
    /// the volume records no task, so a resume always takes the first place that checkpoints were given.
    /// </summary>
    public SceneObject CheckpointVolume(Place across, Place resumeAt, float radius = CheckpointReach)
    {
        Checkpoint(resumeAt);
        var volume = Zone("Checkpoint", across, radius);
        volume.Add(new CheckPointSystem());
        return volume;
    }
}
