namespace Yardbird.Game.Player.Vantor;

/// <summary>
/// A follow camera that only keeps itself out of walls. A wall between the target's eyes and its pivot, or just beside
/// the pivot, draws it to a point off the wall; otherwise, and in any case after the first seconds, it eases back to
/// where it rests.
/// </summary>
public sealed class ThirdPersonCamera : Component
{
    /// <summary>The share of the way to a wall's point that the camera closes each frame.</summary>
    private const float TowardsTheWall = 0.7f;

    /// <summary>The share of the way back to rest that it closes each frame.</summary>
    private const float BackToRest = 0.1f;

    /// <summary>Until then, it only eases back when nothing is in the way.</summary>
    private const float SettlingSeconds = 3;

    public SceneObject? Target;

    /// <summary>How far off a wall the camera stands.</summary>
    public float clipOffset = 0.5f;

    /// <summary>How far to either side of the pivot the camera feels for a wall.</summary>
    public float sphereCastRadius = 0.1f;

    /// <summary>Where the wall checks look from, and to.</summary>
    public SceneObject targetEyes = null!;
    public SceneObject raycaster = null!;

    public bool hasCollided;

    private Vector3 positionStore;
    private Vector3 norm;
    private Vector3 newPoint;
    private Vector3 cameraPosition;
    private Hit hitInfo;
    private Hit rightHitInfo;
    private Hit leftHitInfo;

    /// <summary>After the orbit has turned.</summary>
    public override int Order => RunOrder.Last;

    /// <summary>
    /// The rest place, and where the camera is. The store starts at the camera rather than at the world's origin, so
    /// that the first wall it meets doesn't have it swoop in from there.
    /// </summary>
    protected override void OnCreated() => (cameraPosition, positionStore) = (Object.LocalPosition, Object.Position);

    protected override void OnLateFrame()
    {
        if (Target.IfExists() is not { } target)
            return;
        hasCollided = false;
        var pivot = raycaster.Position;
        var eyes = targetEyes.Position;
        var filter = new QueryFilter(Ignoring: target);
        if (App.Physics.Linecast(eyes, pivot, out hitInfo, filter))
            PlaceBy(hitInfo);
        if (App.Physics.Raycast(pivot, Object.Right, sphereCastRadius, out rightHitInfo, filter))
            PlaceBy(rightHitInfo);
        if (App.Physics.Raycast(pivot, -Object.Right, sphereCastRadius, out leftHitInfo, filter))
            PlaceBy(leftHitInfo);
        if (!hasCollided || App.Clock.Time > SettlingSeconds)
            Object.LocalPosition = Vector3.Lerp(Object.LocalPosition, cameraPosition, BackToRest);
    }

    private void PlaceBy(Hit wall)
    {
        norm = wall.Normal;
        newPoint = wall.Point + norm * clipOffset;
        positionStore = Vector3.Lerp(positionStore, newPoint, TowardsTheWall);
        Object.Position = positionStore;
        hasCollided = true;
    }
}
