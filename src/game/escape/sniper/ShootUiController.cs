using Yardbird.Game.Frontend;

namespace Yardbird.Game.Escape;

/// <summary>
/// The sniper's screen: the zoom button and its slider, the scope, the drag area that turns the view, and fire.
/// </summary>
public sealed class ShootUiController : Component
{
    public Slider slider = null!;
    public SceneObject scopeImage = null!;
    public ShootHandling shootHandling = null!;
    public bool isZooming { get; private set; }

    public void ZoomPress()
    {
        isZooming = !isZooming;
        slider.Object.SetActive(isZooming);
        if (isZooming)
            shootHandling.ChangeFov(slider.Value);
        scopeImage.SetActive(isZooming);
        shootHandling.EnableZoomingStuff(isZooming);
    }

    /// <summary>The drag area is pressed or let go: the sniper's look turns only while it is held.</summary>
    public void Drag(bool isPress) => GameController.Instance.canTouch = isPress;

    public void SliderValue(float sliderVal) => shootHandling.ChangeFov(sliderVal);

    public void Shoot() => shootHandling.SniperShoot();
}
