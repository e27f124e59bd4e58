namespace Yardbird.Game.Core;

/// <summary>Puts a set of texts away at once, from a button.</summary>
public sealed class DisableText : Component
{
    public SceneObject[] disableObj = [];

    public void off()
    {
        foreach (var text in disableObj)
            text.SetActive(false);
    }
}
