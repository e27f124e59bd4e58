namespace Yardbird.Game.Kit;

/// <summary>A grenade in flight or rolling about, until its fuse burns down.</summary>
public sealed class ThrownGrenade : Component
{
    /// <summary>How long the blast's effect is kept: long enough for it to play out.</summary>
    private const float BlastLingers = 3;

    public Template blast = null!;

    private bool isArmed;

    /// <summary>The pin is out: it bursts so many seconds from now.</summary>
    public void Arm(float fuse)
    {
        if (isArmed)
            return;
        isArmed = true;
        After(fuse, Burst);
    }

    private void Burst()
    {
        App.World.Spawn(blast, Object.Position + Vector3.Up * 0.1f).Destroy(BlastLingers);
        Object.Destroy();
    }
}
