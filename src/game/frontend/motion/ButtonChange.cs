using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>Gives a button of the HUD its second look in one mission and its first in all the others.</summary>
public sealed class ButtonChange : Component
{
    private const int LevelOfSecondLook = 6;

    public SceneObject firstLook = null!;
    public SceneObject secondLook = null!;

    protected override void OnEnabled()
    {
        var isChanged = (int?)GameManager.Instance?.currentLevel == LevelOfSecondLook;
        firstLook.SetActive(!isChanged);
        secondLook.SetActive(isChanged);
    }
}
