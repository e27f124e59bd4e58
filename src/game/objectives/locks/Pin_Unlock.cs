namespace Yardbird.Game.Objectives;

/// <summary>One pin of a lock. Once the pick has touched it, it rises and stays up.</summary>
public sealed class Pin_Unlock(float x) : Component
{
    /// <summary>How far to either side the pick still catches it.</summary>
    public const float Reach = 0.28f;

    /// <summary>The height at which the pick meets it.</summary>
    public const float Foot = -0.68f;

    private const float RestHeight = 1.7f;
    private const float RaisedHeight = 2;
    private const float RiseSpeed = 1;

    /// <summary>Its click.</summary>
    public AudioClip C_Sound = null!;

    /// <summary>Points it out to a beginner.</summary>
    public SceneObject Img = null!;

    private float height = RestHeight;

    public float X => x;

    /// <summary>It has been touched.</summary>
    public bool Open_Up { get; private set; }
    public float Risen => height - RestHeight;

    public bool IsOver(Vector2 pick) => MathF.Abs(pick.X - x) <= Reach;

    /// <summary>True only for the first touch.</summary>
    public bool TryRaise(Vector2 pick)
    {
        if (Open_Up || !IsOver(pick) || pick.Y < Foot)
            return false;
        Img.SetActive(false);
        return Open_Up = true;
    }

    public void Drop(bool showHint)
    {
        (Open_Up, height) = (false, RestHeight);
        Img.SetActive(showHint);
    }

    protected override void OnFrame()
    {
        if (Open_Up)
            height = MathF.Min(RaisedHeight, height + RiseSpeed * DeltaTime);
    }
}
