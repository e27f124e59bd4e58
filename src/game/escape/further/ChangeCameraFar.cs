using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>A volume that sets how far the camera sees from where the player crosses it, once.</summary>
public sealed class ChangeCameraFar : Component, ITriggerListener
{
    /// <summary>The camera's far plane where nothing changes it.</summary>
    public const int UsualFar = 400;

    public int cameraFarValue = 50;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;
        GameController.Instance.levelHandler?.ChangeCameraFar(cameraFarValue);
        Object.SetActive(false);
    }
}
