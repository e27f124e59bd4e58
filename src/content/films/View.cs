/*
 * Holds a camera's framing as plain values, which BlendedTo mixes part by part and Apply turns
 * into a pose and field of view.
 */
namespace Yardbird.Content.Films;

/// <summary>What a film's camera sees: from where, at what, and how wide.</summary>
public readonly record struct View(Vector3 Eye, Vector3 Subject, float FieldOfView = View.UsualFieldOfView)
{
    public const float UsualFieldOfView = 45;

    public View BlendedTo(View other, float amount) =>
        new(
            Eye.BlendedTo(other.Eye, amount),
            Subject.BlendedTo(other.Subject, amount),
            float.Lerp(FieldOfView, other.FieldOfView, amount)
        );

    public void Apply(SceneObject lens)
    {
        // Eye and Subject must differ, or there is no direction to look in.
        lens.SetPose(Eye, Rotations.Looking(Subject - Eye));
        lens.Require<Camera>().FieldOfView = FieldOfView;
    }
}
