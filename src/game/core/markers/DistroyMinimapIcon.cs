namespace Yardbird.Game.Core;

/// <summary>Takes its object off the minimap for good once that has been hidden.</summary>
public sealed class DistroyMinimapIcon : Component
{
    protected override void OnDisabled() => MinimapIcon.RemoveFrom(Object);
}
