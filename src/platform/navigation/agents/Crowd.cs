namespace Yardbird.Platform.Navigation;

/// <summary>
/// Where all agents stand this frame, hashed by place, and how each should give way to those around it.
/// </summary>
internal sealed class Crowd
{
    /// <summary>How far ahead a walker looks.</summary>
    private const float Sight = 2;
    private const float SquareSize = 2 * Sight;
    private const int SquaresAcross = 32;

    /// <summary>The gap that people like to leave between their shoulders.</summary>
    private const float Courtesy = 0.15f;

    /// <summary>
    /// Someone this nearly dead ahead is passed on the right, so that two who meet never mirror each other.
    /// </summary>
    private const float DeadAhead = 0.03f;
    private const float Swerve = 2.5f;
    private const float SlowestPace = 0.5f;

    /// <summary>Someone ahead who keeps up this share of our speed is not being overtaken.</summary>
    private const float KeepingUp = 0.9f;
    private const int MostNeighbours = 16;

    private readonly int[] lastInSquare = new int[SquaresAcross * SquaresAcross];
    private Member[] members = new Member[64];
    private int count;

    public void Clear()
    {
        count = 0;
        Array.Fill(lastInSquare, -1);
    }

    /// <summary>Returns the member's number for this frame.</summary>
    public int Add(Vector3 position, Vector2 velocity, float radius)
    {
        if (count == members.Length)
            Array.Resize(ref members, count * 2);
        ref var last = ref lastInSquare[Square(position.X, position.Z)];
        members[count] = new(position, velocity, radius, last);
        return last = count++;
    }

    /// <summary>
    /// Bends a wished velocity round the others. It only ever swerves and slows, never halts or turns back, so in a
    /// doorway too tight for two they brush past each other rather than jam.
    /// </summary>
    public Vector2 Steer(int member, Vector2 wish)
    {
        var speed = wish.Length();
        var (forward, right) = (wish / speed, Plan.RightOf(wish / speed));
        var (swerve, pace) = (0f, 1f);
        foreach (var index in Near(member, stackalloc int[MostNeighbours]))
        {
            ref readonly var other = ref members[index];
            var offset = (other.Position - members[member].Position).OnPlan();
            var room = members[member].Radius + other.Radius + Courtesy;
            var (ahead, aside) = (Vector2.Dot(offset, forward), Vector2.Dot(offset, right));
            var theirPace = Vector2.Dot(other.Velocity, forward) / speed;
            var isClose = offset.LengthSquared() < room * room;
            if (MathF.Abs(aside) >= room || (!isClose && (ahead < 0 || theirPace > KeepingUp)))
                continue;
            var passesLeft = offset == Vector2.Zero ? index > member : aside > DeadAhead;
            var urgency = (1 - MathF.Abs(aside) / room) * (1 - MathF.Abs(ahead) / Sight);
            swerve += passesLeft ? -urgency : urgency;
            if (isClose && ahead > 0 && theirPace > 0)
                pace = SlowestPace;
        }
        return Vector2.Normalize(forward + right * Math.Clamp(swerve * Swerve, -1, 1)) * (speed * pace);
    }

    /// <summary>The way out of the others' bodies; its length is how deep in them the member stands.</summary>
    public Vector2 Overlap(int member)
    {
        var push = Vector2.Zero;
        foreach (var index in Near(member, stackalloc int[MostNeighbours]))
        {
            var away = (members[member].Position - members[index].Position).OnPlan();
            var depth = members[member].Radius + members[index].Radius - away.Length();
            if (depth > 0)
                push += depth * (away == Vector2.Zero ? Vector2.UnitX * (member - index) : Vector2.Normalize(away));
        }
        return push;
    }

    private static int Square(float x, float z) =>
        ((int)MathF.Floor(z / SquareSize) & (SquaresAcross - 1)) * SquaresAcross
        + ((int)MathF.Floor(x / SquareSize) & (SquaresAcross - 1));

    private Span<int> Near(int member, Span<int> found)
    {
        var (here, total) = (members[member].Position, 0);
        for (var corner = 0; corner < 4; corner++)
        {
            var square = Square(here.X - Sight + corner % 2 * SquareSize, here.Z - Sight + corner / 2 * SquareSize);
            for (var i = lastInSquare[square]; i >= 0 && total < found.Length; i = members[i].Previous)
                if (i != member && Vector3.DistanceSquared(members[i].Position, here) < Sight * Sight)
                    found[total++] = i;
        }
        return found[..total];
    }

    private readonly record struct Member(Vector3 Position, Vector2 Velocity, float Radius, int Previous);
}
