namespace Yardbird.Platform.Physics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>The box's own turn within its object, so that one object can carry a whole building.</summary>
    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public OrientedBox WorldBox =>
        new(Object.ToWorld(Centre), Vector3.Abs(Size * Object.Scale), Object.Rotation * Rotation);

    /// <summary>A collider for a box given in its object's space.</summary>
    public static BoxCollider Of(OrientedBox box) =>
        new()
        {
            Centre = box.Centre,
            Size = box.Size,
            Rotation = box.Rotation,
        };

    internal override Shape Measure()
    {
        var box = WorldBox;
        return Shape.Box(box.Centre, box.Size, box.Rotation);
    }
}
