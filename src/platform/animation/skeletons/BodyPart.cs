namespace Yardbird.Platform.Animation;

/// <summary>
/// What a clip or a mask points at: a bone by its role, a bone or any other child by its name, or <see cref="Self"/>.
/// </summary>
public readonly record struct BodyPart(string? Name, HumanBone Role)
{
    /// <summary>The object that carries the animator.</summary>
    public static BodyPart Self => default;

    public static implicit operator BodyPart(string name) => new(name, HumanBone.None);

    public static implicit operator BodyPart(HumanBone role) => new(null, role);

    // Written out because the generated comparison boxes the role in the copy compiled ahead of time, and the figures
    // of a level look up their bones hundreds of thousands of times while it is built: 6 MB of garbage in the busiest.
    public bool Equals(BodyPart other) => Role == other.Role && Name == other.Name;

    public override int GetHashCode() => HashCode.Combine(Name, (int)Role);

    public override string ToString() => Name ?? (Role == HumanBone.None ? nameof(Self) : Role.ToString());
}
