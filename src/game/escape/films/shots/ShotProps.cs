namespace Yardbird.Game.Escape;

/// <summary>Backs its object away, along its own axis, for as long as it is enabled.</summary>
public sealed class MoveBack : Component
{
    /// <summary>Metres a second.</summary>
    public float Speed = 1;

    protected override void OnFrame() => Object.Translate(Vector3.Back * (Speed * DeltaTime));
}

/// <summary>Has its object's state machine take up one state, by name, when first enabled.</summary>
public sealed class AnimScript : Component
{
    public string animName = "";

    private bool started;

    protected override void OnEnabled()
    {
        if (started)
            return;
        started = true;
        Object.GetInChildren<Animator>()!.Play(animName);
    }
}

/// <summary>A guard in a film who loses his temper on his cue.</summary>
public sealed class First_Enemy_Anim : Component
{
    public static readonly TriggerParameter Angry = new("Angry");

    public void Call_GetAngryAnim() => Object.GetInChildren<Animator>()!.Fire(Angry);
}
