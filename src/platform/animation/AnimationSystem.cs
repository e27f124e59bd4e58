namespace Yardbird.Platform.Animation;

/// <summary>Moves every running <see cref="Animator"/> on, between the frame and the late frame.</summary>
public sealed class AnimationSystem
{
    private readonly HashSet<(StateMachine Machine, AnimationParameter Parameter)> undeclared = [];
    private readonly HashSet<(StateMachine Machine, string State)> missing = [];

    /// <summary>
    /// For the content check: parameters set and states asked for so far that their machine doesn't have.
    /// </summary>
    public IEnumerable<string> Mistakes =>
        undeclared
            .Select(entry => $"\"{entry.Machine.Name}\" declares no {entry.Parameter}.")
            .Concat(missing.Select(entry => $"\"{entry.Machine.Name}\" has no state or clip \"{entry.State}\"."))
            .Order(StringComparer.Ordinal);

    internal Roster<Animator> Animators { get; } = new();

    internal void NoteUndeclared(StateMachine machine, AnimationParameter parameter) =>
        undeclared.Add((machine, parameter));

    internal void NoteMissing(StateMachine machine, string state) => missing.Add((machine, state));

    internal void Update()
    {
        foreach (var animator in Animators)
            animator.App.Log.Guard(animator, animator, static running => running.Update());
    }
}
