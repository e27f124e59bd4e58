namespace Yardbird.Game.Objectives;

/// <summary>A screen on a wall that now and then fades out, and comes back with any one of its pictures.</summary>
public sealed class CctvImagesHandler : Component
{
    /// <summary>Whole seconds from the start of one change to the start of the next.</summary>
    private const int ShortestWait = 8,
        LongestWait = 14;

    public IReadOnlyList<Texture> cctvImages = [];
    public WorldSprite spriteRendrer = null!;

    /// <summary>Alpha a second.</summary>
    public float fadingSpeed = 2;

    /// <summary>The seconds that it stays blank.</summary>
    public float fadingOutTime = 2;

    private float timeToShowNextImage;
    private float currentTime;
    private float alphaValue = 1;
    private bool isShowing = true;

    protected override void OnStarted() => StartWaiting();

    protected override void OnFrame()
    {
        if (App.Clock.TimeInScene > currentTime + timeToShowNextImage)
        {
            StartWaiting();
            isShowing = false;
            After(alphaValue / fadingSpeed + fadingOutTime, ShowAnother);
        }
        alphaValue = Scalar.MoveTowards(alphaValue, isShowing ? 1 : 0, fadingSpeed * DeltaTime);
        spriteRendrer.Tint = Colour.White.WithAlpha(alphaValue);
    }

    private void StartWaiting()
    {
        currentTime = App.Clock.TimeInScene;
        timeToShowNextImage = App.EffectsRandom.Range(ShortestWait, LongestWait + 1);
    }

    private void ShowAnother()
    {
        spriteRendrer.Picture = App.EffectsRandom.Pick(cctvImages);
        isShowing = true;
    }
}
