namespace Yardbird.Dev.Autopilot;

/// <summary>Turns "go that way" and "look there" into this frame's keys and mouse movement.</summary>
internal sealed class Legs(Hands hands, Mode mode)
{
    /// <summary>The share of a turn that is made in one frame, and the most degrees.</summary>
    private const float TurnShare = 0.22f;
    private const float FastestTurn = 9;
    private const float AimedWithin = 1;
    private const float UsualPitch = 12;

    /// <summary>A key is held when the way lies within this many degrees of its own.</summary>
    private const float KeyArc = 67.5f;

    /// <summary>The keys take it the right way at once, while the view comes round.</summary>
    public void GoTowards(Vector3 point, bool run)
    {
        var yaw = Angles.YawOf(point - mode.Feet);
        var bearing = Angles.Delta(mode.View.Yaw, yaw);
        hands.Hold(Key.W, IsTowards(0));
        hands.Hold(Key.D, IsTowards(90));
        hands.Hold(Key.S, IsTowards(180));
        hands.Hold(Key.A, IsTowards(270));
        hands.Hold(Key.Shift, run);
        Look(yaw);

        bool IsTowards(float key) => MathF.Abs(Angles.Delta(bearing, key)) < KeyArc;
    }

    public void Halt()
    {
        foreach (var key in (Key[])[Key.W, Key.A, Key.S, Key.D, Key.Shift])
            hands.Hold(key, false);
    }

    /// <summary>Turns the view a little further, and says whether it has got there.</summary>
    public bool Look(float yaw, float pitch = UsualPitch)
    {
        var error = new Vector2(Angles.Delta(mode.View.Yaw, yaw), pitch - mode.View.Pitch);
        if (error.Length() < AimedWithin)
            return true;
        var turn = Vector2.Clamp(error * TurnShare, new(-FastestTurn), new(FastestTurn));
        hands.MoveMouse(turn / mode.DegreesPerPixel);
        return false;
    }

    public bool LookTowards(Vector3 point) => Look(Angles.YawOf(point - mode.Feet));
}
