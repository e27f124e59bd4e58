namespace Yardbird.Platform.Ui;

/// <summary>
/// Canvases go by sort order and then by age; within one, parents lie behind children and elder siblings
/// behind younger.
/// </summary>
internal static class DrawOrder
{
    public static bool IsBehind(Canvas a, Canvas b) => (a.SortOrder, a.Age).CompareTo((b.SortOrder, b.Age)) < 0;

    public static bool IsBehind(SceneObject a, SceneObject b)
    {
        if (a.GetInParents<Canvas>() is not { } canvasOfA || b.GetInParents<Canvas>() is not { } canvasOfB)
            return false;
        if (canvasOfA != canvasOfB)
            return IsBehind(canvasOfA, canvasOfB);
        if (a.IsWithin(b))
            return false;
        if (b.IsWithin(a))
            return true;

        while (!b.IsWithin(a.Parent!))
            a = a.Parent!;
        while (b.Parent != a.Parent)
            b = b.Parent!;
        return a.SiblingIndex < b.SiblingIndex;
    }
}
