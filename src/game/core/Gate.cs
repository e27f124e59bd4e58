/*
 * Swings a door by playing its animation and switching a blocker object, whose active state is the
 * only record of whether the gate is shut. Open and Shut go through Swing, which ignores a request
 * for the present state; creation calls Move directly and so makes no sound.
 */
namespace Yardbird.Game.Core;

/// <summary>A door or a gate of the prison. Shut, it stops people and their paths.</summary>
public sealed class Gate(Animator leaf, SceneObject blocker) : Component
{
    public const string Opening = "Open";
    public const string Shutting = "Shut";

    public AudioClip? OpeningSound { get; init; }
    public AudioClip? ShuttingSound { get; init; }
    public bool StartsOpen { get; set; } = true;
    public bool IsOpen => !blocker.IsActiveSelf;

    public override int Order => RunOrder.Service;

    public void Open() => Swing(open: true, OpeningSound);

    public void Shut() => Swing(open: false, ShuttingSound);

    protected override void OnCreated() => Move(StartsOpen, from: 1);

    private void Swing(bool open, AudioClip? sound)
    {
        if (open == IsOpen)
            return;
        Move(open, from: 0);
        if (Constants.isSoundOn())
            App.Audio.PlayAt(sound, blocker.Position);
    }

    private void Move(bool open, float from)
    {
        // Takes effect at once, so IsOpen already has its new value while the leaf is still
        // swinging.
        blocker.SetActive(!open);
        leaf.Play(open ? Opening : Shutting, from);
    }
}
