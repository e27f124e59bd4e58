namespace Yardbird.Game.Core;

/// <summary>The volume of one marker in a <see cref="DirectionMarkerScript"/>.</summary>
public sealed class DestinationMark : PlayerTrigger
{
    protected override void OnPlayerEnter(SceneObject player) =>
        Object.GetInParents<DirectionMarkerScript>()?.ChangeMarker();
}
