namespace Yardbird.Game.Player;

/// <summary>
/// An orbit camera, turned by the look pad: it turns its own object about the vertical, and its follow camera on both
/// axes. By mouse it eases after the drag; by touch pad it turns as far as the drag, within its pitch limits.
/// </summary>
public sealed class CameraScript : Component
{
    public enum CameraState
    {
        Mouse,
        TouchPad,
    }

    /// <summary>The pivot that pitches and turns, with the camera on it.</summary>
    public SceneObject followCam = null!;
    public CameraState cameraState;

    /// <summary>By mouse: the heading, and the pitch.</summary>
    public SmoothedAxis xAxis = null!;
    public SmoothedAxis yAxis = null!;

    /// <summary>For the scene to say whether the pad is being touched.</summary>
    public bool isOnTouch;

    /// <summary>By touch pad, the heading and the pitch; by mouse, this frame's drag up and across.</summary>
    public float vertical;
    public float horizontal;

    public float sensitivityX = 1;
    public float sensitivityY = 1;

    /// <summary>The pitch limits by touch pad.</summary>
    public float min = -30;
    public float max = 60;

    /// <summary>After whatever it carries has moved.</summary>
    public override int Order => RunOrder.Late;

    public void OnTouchPad(bool isOn) => isOnTouch = isOn;

    protected override void OnFrame()
    {
        if (cameraState == CameraState.TouchPad)
            TurnByTouchPad();
        else
            TurnByMouse();
    }

    private void TurnByTouchPad()
    {
        vertical += App.Input.Read(Axis.MouseX) * sensitivityX;
        horizontal = Math.Clamp(horizontal - App.Input.Read(Axis.MouseY) * sensitivityY, min, max);
        Object.Rotation = Rotations.Yaw(vertical);
        followCam.Rotation = Rotations.Euler(horizontal, vertical, 0);
    }

    private void TurnByMouse()
    {
        (vertical, horizontal) = (App.Input.Read(Axis.MouseY), App.Input.Read(Axis.MouseX));
        xAxis.Update(DeltaTime);
        yAxis.Update(DeltaTime);
        Object.Rotation = Rotations.Yaw(xAxis.Value);
        followCam.Rotation = Rotations.Euler(yAxis.Value, xAxis.Value, 0);
    }
}
