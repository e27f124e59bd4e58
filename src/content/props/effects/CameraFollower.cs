namespace Yardbird.Content.Props.Effects;

/// <summary>Keeps its object so many metres ahead of and above the main camera, without turning it.</summary>
public sealed class CameraFollower(float ahead, float above) : Component
{
    protected override void OnFrame()
    {
        if (App.Stage.MainCamera?.Object is { } eye)
            Object.Position = eye.Position + eye.Forward.Flat() * ahead + Vector3.Up * above;
    }
}
