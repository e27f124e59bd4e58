namespace Yardbird.Game.Frontend;

internal static class NumberedItems
{
    /// <summary>Appends a copy that is named after its number before any of its handlers runs.</summary>
    public static void AddNumbered(this SceneObject list, Template item, int number)
    {
        list.App.World.Spawn(item with { Build = BuildNumbered }, parent: list);

        void BuildNumbered(SceneObject copy)
        {
            copy.Name = $"{number}";
            copy.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            item.Build(copy);
        }
    }

    /// <summary>
    /// Takes the item out of its list at once, where it would otherwise count until the end of the frame.
    /// </summary>
    public static void Discard(this SceneObject item)
    {
        item.SetActive(false);
        item.SetParent(null);
        item.Destroy();
    }
}
