using static Yardbird.Game.Guards.BrawlerParameters;

namespace Yardbird.Content.Cast;

/// <summary>
/// A brawler's state machine, in which one number picks the pose: see <see cref="BrawlerParameters.Fighter_State"/>.
/// Each of his moves calls for the next as it ends, so that while the player stays within his reach they follow on.
/// </summary>
internal static class BrawlerMachine
{
    /// <summary>The values of his three moves, in the order that he throws them.</summary>
    public static float[] Moves { get; } = [1.5f, 2, 3];

    private const float Fade = 0.12f;
    private const float Band = 0.2f;

    public static StateMachine Shared { get; } = new("Brawler", Define);

    private static void Define(StateMachine machine)
    {
        var body = machine.Layer();
        Pose(body, 0, "Standing", Idles.Idle);
        Pose(body, Fighter_AI.ChaseState, "Closing in", Locomotion.Jog);
        Pose(body, 1, "Guard up", Blows.FightIdle);
        Pose(body, Moves[0], "Right hook", Move(Blows.RightPunch));
        Pose(body, Moves[1], "Left hook", Move(Blows.LeftPunch));
        Pose(body, FighterDamage.StaggerState, "Reeling", Reactions.Hit.Looping());
        Pose(body, Moves[2], "Kick", Move(Blows.Kick));
    }

    private static AnimationClip Move(AnimationClip blow) =>
        blow.Looping().On<Fighter_AI>(blow.Seconds - 0.02f, brawler => brawler.AttackAnims());

    /// <summary>A brute's blows come slower than a boxer's, so that there is time to hit back between them.</summary>
    private const float Heavy = 0.6f;

    private static void Pose(AnimationLayer body, float value, string name, AnimationClip clip) =>
        body.AnyTo(
            body.State(name, clip, Moves.Contains(value) ? Heavy : 1),
            [Fighter_State.Above(value - Band), Fighter_State.Below(value + Band)],
            Fade
        );
}
