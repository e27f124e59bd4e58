/*
 * Measures whether feet stay put on the floor while something else moves the body. The gait tests
 * build a skeleton, give it a motion and hand it to Slip, which carries it at a set velocity, lets
 * 60 frames pass, and then returns how far the right foot slides while flat, as a share of the
 * body's way. The last test leaves Slip aside and checks that seated bystanders differ in phase
 * and keep their seats.
 */
using Yardbird.Content.Cast;
using Yardbird.Content.Cast.Motions;
using static Yardbird.Platform.Animation.HumanBone;

namespace Yardbird.Tests.Content.Cast.Motions;

public class LocomotionTests
{
    /// <summary>
    /// For a body moving at 1.4, a planted foot may thus slide at 0.21 on average.
    /// </summary>
    private const float MostSlip = 0.15f;

    private static readonly FloatParameter Sideways = new("Sideways");
    private static readonly FloatParameter Ahead = new("Ahead");

    /// <summary>
    /// xUnit makes a new instance for each row, so each starts in an empty world.
    /// </summary>
    private readonly App app = TestApp.Empty();

    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(1.1f, 1)]
    [InlineData(1.4f, 1)]
    [InlineData(1.4f, 1.2f)]
    [InlineData(1.8f, 1)]
    [InlineData(2.15f, 1)]
    [InlineData(3.5f, 1)]
    [InlineData(4.5f, 1)]
    [InlineData(6, 1)]
    public void ABystandersFeetKeepPaceWithWhateverMovesHim(float speed, float scale)
    {
        var rig = app.Skeleton();
        rig.Object.LocalScale = new(scale);
        // No speed is passed here; the steps must fit however Slip moves the object afterwards, at
        // scale 1.2 as well.
        AmbientMotion.AddTo(rig.Object);
        Assert.InRange(app.Slip(rig, Vector3.Forward * speed), 0, MostSlip);
    }

    [Theory]
    [InlineData(1.4f, 0, false)]
    [InlineData(-3, 0, false)]
    [InlineData(0, -1.4f, false)]
    [InlineData(1, 1, false)]
    [InlineData(1.6f, -1.6f, false, 0.3f)] // Half way between gaits whose hips turn opposite ways: the worst case.
    [InlineData(0, 0.7f, false)]
    [InlineData(0, 0.8f, true)]
    [InlineData(0, 2, true)]
    public void StrafingOrCrouchedTheFeetHoldAndTheGunPointsAhead(
        float sideways,
        float ahead,
        bool crouched,
        float mostSlip = MostSlip
    )
    {
        var rig = app.Skeleton();
        var animator = rig.Object.Add(
            new Animator(
                new StateMachine(
                    "Gunman",
                    machine =>
                    {
                        machine.Declare(Sideways);
                        machine
                            .Layer()
                            .State(
                                "Move",
                                crouched ? Locomotion.Crouched(Ahead) : Locomotion.Strafing(Sideways, Ahead)
                            );
                        machine.Layer(BoneMask.UpperBody).State(Gunplay.RifleAim);
                    }
                )
            )
        );
        // Layer 1 is the upper body's because it is added second above; the index must follow if
        // the layers change places.
        rig.Object.Add(new SteadyAim(animator, layer: 1));
        animator.Set(Sideways, sideways);
        animator.Set(Ahead, ahead);

        Assert.InRange(app.Slip(rig, new(sideways, 0, ahead)), 0, mostSlip);
        Assert.InRange(Angles.Between(-rig[RightHand].Up, Vector3.Forward), 0, 1);
    }

    [Fact]
    public void SidestepsMatchTheirSpeed()
    {
        // Slip watches only the right foot, which leads in one clip and trails in the other, so
        // neither check stands in for the other.
        Assert.InRange(
            app.Slip(app.Skeleton().Playing(Sneaking.SidestepRight), Vector3.Right * Sneaking.SidestepSpeed),
            0,
            MostSlip
        );
        Assert.InRange(
            app.Slip(app.Skeleton().Playing(Sneaking.SidestepLeft), Vector3.Left * Sneaking.SidestepSpeed),
            0,
            MostSlip
        );
    }

    [Fact]
    public void BystandersRestOutOfStepAndStaySeatedWhenPutElsewhere()
    {
        Rig[] rigs = [app.Skeleton(), app.Skeleton()];
        var people = Array.ConvertAll(rigs, rig => AmbientMotion.AddTo(rig.Object, Pastimes.Sitting));
        app.Play(2);
        // A jump of 30 between frames must not pass for walking, or the hips would leave the seat.
        rigs[0].Object.Position = new(30, 0, 0);
        app.Play(12);

        Assert.NotEqual(people[0].Animator.Progress(), people[1].Animator.Progress(), 0.01f);
        Assert.All(rigs, rig => Assert.InRange(rig[Hips].Position.Y, Pastimes.SeatHeight, Pastimes.SeatHeight + 0.15f));
    }
}
