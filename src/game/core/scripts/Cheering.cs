namespace Yardbird.Game.Core;

/// <summary>One of a crowd, who cheers or claps from the moment he is there.</summary>
public sealed class Cheering : Component
{
    public CheeringAnim cheerState;

    /// <summary>The states of an onlooker's machine, by name.</summary>
    public enum CheeringAnim
    {
        Cheering_1,
        Cheering_2,
        Clapping,
    }

    protected override void OnCreated() => Object.GetInChildren<Animator>()?.Play($"{cheerState}");
}
