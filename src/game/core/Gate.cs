namespace Yardbird.Game.Core;

/// <summary>A door or a gate of the prison. Shut, it stops people and their paths.</summary>
public sealed class Gate(Animator leaf, SceneObject blocker) : Component
{
    public const string Opening = "Open";
    public const string Shutting = "Shut";

    public bool StartsOpen { get; set; } = true;
    public bool IsOpen => !blocker.IsActiveSelf;

    public override int Order => RunOrder.Service;

    public void Open() => Move(open: true, from: 0);

    public void Shut() => Move(open: false, from: 0);

    protected override void OnCreated() => Move(StartsOpen, from: 1);

    private void Move(bool open, float from)
    {
        blocker.SetActive(!open);
        leaf.Play(open ? Opening : Shutting, from);
    }
}
