namespace Yardbird.Game.Escape;

/// <summary>Feels for the wall at the player's back: sidled off its end, he leaves cover.</summary>
public sealed class wall_Collider : Component, ITriggerListener
{
    public static wall_Collider? instance
    {
        get => Sole<wall_Collider>.Instance;
        private set => Sole<wall_Collider>.Instance = value;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag is not (Tags.WallCheck or Tags.Cover))
            return;
        if (Object.GetInParents<Player_BehaviourController>() is { In_Cover: true, Wall_AttackChk: false } player)
            player.MoveOut_Cover();
    }

    protected override void OnStarted() => instance ??= this;
}
