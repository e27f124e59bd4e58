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

    public override string ToString() => Name ?? (Role == HumanBone.None ? nameof(Self) : Role.ToString());
}
