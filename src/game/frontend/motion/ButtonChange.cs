using Yardbird.Game.Core;

namespace Yardbird.Game.Frontend;

/// <summary>Gives a button of the HUD its second look, child 1, in one mission and its first in all the others.</summary>
public sealed class ButtonChange : Component
{
    private const int LevelOfSecondLook = 6;

    protected override void OnEnabled()
    {
        var isChanged = (int?)GameManager.Instance?.currentLevel == LevelOfSecondLook;
        Object.Children[0].SetActive(!isChanged);
        Object.Children[1].SetActive(isChanged);
    }
}
