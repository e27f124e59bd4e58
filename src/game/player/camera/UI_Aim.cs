namespace Yardbird.Game.Player;

/// <summary>Turns the player's view as the drag area on its object is dragged.</summary>
public sealed class UI_Aim : Component
{
    public LookRig? PlayerAim;
    public bool canMouseLook;
    public Vector2 deltaOfPointer;

    public override int Order => KitOrder.Reading;

    protected override void OnCreated()
    {
        PlayerAim = App.World.First<LookRig>();
        var pad = Object.Require<DragArea>();
        pad.DragBegan += _ => BeginDrag();
        pad.Dragged += touch => deltaOfPointer += touch.Delta;
        pad.DragEnded += _ => canMouseLook = false;
    }

    protected override void OnFrame()
    {
        // A drag may end in the very frame of its last movement, which still counts.
        PlayerAim?.LookEnabled = canMouseLook || deltaOfPointer != default;
        PlayerAim?.SetMouseData(deltaOfPointer);
        deltaOfPointer = default;
    }

    private void BeginDrag()
    {
        canMouseLook = true;
        if (SmokeGrenade.instance is { canThrow: true } armed)
            armed.ThrowNow();
    }
}
