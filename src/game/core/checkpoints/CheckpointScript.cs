namespace Yardbird.Game.Core;

/// <summary>In a resumed run, stands people where they had walked to by the checkpoint.</summary>
public sealed class CheckpointScript : Component
{
    /// <summary>The volume that would have set them walking.</summary>
    public SceneObject triggerBox = null!;
    public SceneObject[] prisoners = [];
    public SceneObject[] checkpointPos = [];

    protected override void OnCreated()
    {
        if (!GameManager.Current.IsResumed)
        {
            Object.SetActive(false);
            return;
        }
        triggerBox.SetActive(false);
        foreach (var (prisoner, place) in prisoners.Zip(checkpointPos))
        {
            prisoner.Get<NavigationAgent>()?.Enabled = false;
            prisoner.SetPose(place.Position, place.Rotation);
        }
    }
}
