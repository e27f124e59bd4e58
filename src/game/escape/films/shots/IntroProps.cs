namespace Yardbird.Game.Escape;

/// <summary>Brings the guards on one by one, and the crowd of runners all at once.</summary>
public sealed class CAm1AnimScript : Component
{
    public SceneObject[] Enemy = [];
    public SceneObject[] prisoner = [];

    public void ActiveEnemy1(int n) => Enemy[n].SetActive(true);

    public void ActivePrisoner()
    {
        foreach (var man in prisoner)
            man.SetActive(true);
    }
}

/// <summary>The hero slides down from where he hid, and jumps clear.</summary>
public sealed class Cam4_Controller : Component
{
    public const float SlideSpeed = 1.5f;

    public static readonly TriggerParameter Jumping = new("Jump");

    public SceneObject Player = null!;

    private bool M_Down;

    public void SlideDown() => M_Down = true;

    public void StopSlideDown() => M_Down = false;

    /// <summary>He lets go of what he slid down, and lands among the shot's own things.</summary>
    public void Jump()
    {
        Player.SetParent(Object.Parent);
        Player.GetInChildren<Animator>()!.Fire(Jumping);
    }

    protected override void OnFrame()
    {
        if (M_Down)
            Player.Position += Vector3.Down * (SlideSpeed * DeltaTime);
    }
}
