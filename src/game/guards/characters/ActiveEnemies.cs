namespace Yardbird.Game.Guards;

/// <summary>Starts a riot: some inmates break out when the player comes by, and more after a wait.</summary>
public sealed class ActiveEnemies : PlayerTrigger
{
    private const float FreshWait = 30;
    private const float ResumedWait = 10;

    public SceneObject[] enemies = [];
    public SceneObject[] extraPrisoner = [];

    /// <summary>Where the latecomers stand in a resumed level, in which they break out unprompted.</summary>
    public SceneObject[] checkPointPos = [];

    private bool isCounting;

    protected override void OnStarted()
    {
        if (!IsResumed)
            return;
        foreach (var (inmate, place) in extraPrisoner.Zip(checkPointPos))
        {
            inmate.Require<NavigationAgent>().Warp(place.Position);
            inmate.Rotation = place.Rotation;
        }
        ReleaseExtrasAfter(ResumedWait);
    }

    protected override void OnPlayerEnter(SceneObject player)
    {
        Enabled = false;
        Release(enemies);
        ReleaseExtrasAfter(FreshWait);
    }

    private void ReleaseExtrasAfter(float seconds)
    {
        if (!isCounting)
            After(seconds, () => Release(extraPrisoner));
        isCounting = true;
    }

    private void Release(SceneObject[] inmates)
    {
        foreach (var inmate in inmates)
        {
            inmate.Require<Prisoner_State>().Enabled = false;
            inmate.Require<DestinationPoint>().Enabled = true;
        }
    }
}
