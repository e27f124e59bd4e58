namespace Yardbird.Game.Guards;

/// <summary>The health bar over a guard's head, which shows at each blow and then fades.</summary>
public sealed class EnemyLocator : Component
{
    public const string BarName = "Bar";
    private const float FadeSeconds = 1;

    /// <summary>A <see cref="WorldFollower"/> with a canvas group, over an image named <see cref="BarName"/>.</summary>
    public Template healthPanel = null!;

    /// <summary>Metres above his feet.</summary>
    public float healthPanelOffset = 2;

    private SceneObject? HP;
    private Tween? fade;

    public void updateBarValue(float value)
    {
        HP ??= CreateBar();
        if (HP is null)
            return;
        HP.Find(BarName)!.Require<Image>().Fill = value;
        var group = HP.Require<CanvasGroup>();
        fade?.Cancel();
        group.Alpha = 1;
        fade = group.FadeTo(0, FadeSeconds).After(FadeSeconds);
    }

    public void DestroyHealthBar() => HP.IfExists()?.Destroy();

    protected override void OnDestroyed() => DestroyHealthBar();

    /// <summary>Most guards are never hurt, so the bar waits for the first blow.</summary>
    private SceneObject? CreateBar()
    {
        if (App.World.Tagged(Tags.MainCanvas) is not [var canvas, ..])
            return null;
        var bar = App.World.Spawn(healthPanel, canvas.Position, parent: canvas);
        bar.Name = "EnemyHealthBar";
        bar.SiblingIndex = 0;
        var follower = bar.Require<WorldFollower>();
        (follower.Target, follower.WorldOffset) = (Object, Vector3.Up * healthPanelOffset);
        return bar;
    }
}
