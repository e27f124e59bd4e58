using Yardbird.Game.Frontend;

namespace Yardbird.Game.Guards;

// A guard's reading of the player's disguise in a second-mission stage of the escape.
public abstract partial class EnemyCommonBehaviour
{
    private const float DisguiseReadAfter = 1;

    /// <summary>
    /// A moment after he starts, a guard looks at what the player wears: a policeman's uniform takes his cones out of
    /// play, so that he sees nothing of him. Outside a second-mission stage nothing changes.
    /// </summary>
    protected IEnumerable<Wait> CheckPlayerType()
    {
        yield return Wait.Seconds(DisguiseReadAfter);
        if (GameController.Instance.IsPlayerInUniform is not { } isDisguised)
            yield break;
        if (isDisguised)
            foreach (var cone in (SceneObject?[])[FC, Enemy_E])
                cone.IfExists()?.Get<BoxCollider>()?.Enabled = false;
        policaManLocator?.SetActive(isDisguised);
    }
}
