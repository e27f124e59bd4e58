namespace Yardbird.Platform.Timing;

/// <summary>Runs the app's tweens, once a frame. <see cref="Tweening"/> has the short ways to start one.</summary>
public sealed class TweenSystem(App app)
{
    private readonly List<Tween> tweens = [];

    /// <summary>Cancels every tween of one object, waiting or under way.</summary>
    public void Cancel(SceneObject owner)
    {
        foreach (var tween in tweens)
            if (tween.Owner == owner)
                tween.Cancel();
    }

    internal Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Two tweens would fight over one property, so the one that has just begun takes it over.</summary>
    internal void CancelRivalsOf(Tween newcomer)
    {
        if (newcomer.Property is null)
            return;
        foreach (var tween in tweens)
            if (
                tween != newcomer
                && tween.HasBegun
                && tween.Owner == newcomer.Owner
                && tween.Property == newcomer.Property
            )
                tween.Cancel();
    }

    internal void Update()
    {
        // Tweens that a callback adds wait for the next frame, so a chain of instant ones can't hang this one.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance(app.Clock);
            }
            catch (Exception error)
            {
                tweens[i].Cancel();
                app.Log.Fault(tweens[i].Owner, error);
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
