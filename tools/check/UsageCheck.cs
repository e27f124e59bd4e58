using System.Collections.Concurrent;
using Yardbird.Content.Scenes;
using Yardbird.Game.Core;

namespace Yardbird.Dev.Check;

/// <summary>
/// Finds rules that no player can meet: components that stand in no scene or template, and animation parameters that
/// no state machine knows.
/// </summary>
internal sealed class UsageCheck
{
    private readonly ConcurrentDictionary<Type, bool> used = [];
    private readonly ConcurrentDictionary<StateMachine, bool> machines = [];
    private readonly ConcurrentDictionary<Template, bool> templates = [];

    /// <summary>Notes all that stands in a scene, and all that it could spawn. Any thread may call it.</summary>
    public void Note(App app)
    {
        foreach (var component in app.World.Objects.SelectMany(item => item.Components))
        {
            used[component.GetType()] = true;
            if (component is Animator animator)
                machines[animator.Machine] = true;
            NoteAll(Fields.HeldBy<Template>(component));
            NoteAll(OwnRecords(component).SelectMany(Fields.HeldBy<Template>));
        }
    }

    /// <summary>
    /// The records of a type of the component's own that it holds, such as a soldier's life and its body.
    /// </summary>
    private static IEnumerable<object> OwnRecords(Component component) =>
        Fields.HeldBy<object>(component).Where(value => value.GetType().DeclaringType == component.GetType());

    public IEnumerable<string> Faults()
    {
        NoteAll(typeof(GameScenes).Assembly.GetTypes().SelectMany(Fields.StaticIn<Template>));
        var rules = typeof(GameManager).Assembly.GetTypes();
        return
        [
            .. rules
                .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                .Where(type => !IsUsed(type) && !Awaited.Types.Contains(type))
                .Select(type => $"No scene or template uses {type.Name}."),
            .. Awaited.Types.Where(IsUsed).Select(type => $"{type.Name} is in use, but still listed as awaited."),
            .. rules
                .Except(Awaited.Types)
                .SelectMany(Fields.StaticIn<AnimationParameter>)
                .Distinct()
                .Where(parameter => !IsDeclared(parameter))
                .Select(parameter => $"No state machine has the parameter \"{parameter.Name}\"."),
        ];
    }

    private bool IsUsed(Type type) =>
        type.IsSubclassOf(typeof(Component))
            ? used.Keys.Any(type.IsAssignableFrom)
            : Fields.StaticIn<AnimationParameter>(type).All(IsDeclared);

    private bool IsDeclared(AnimationParameter parameter) => machines.Keys.Any(machine => machine.Declares(parameter));

    /// <summary>Builds each under a hidden parent, where none of its handlers runs.</summary>
    private void NoteAll(IEnumerable<Template> found)
    {
        foreach (var template in found.Where(template => templates.TryAdd(template, true)))
        {
            using var app = new App(new AppOptions());
            using var scope = app.Enter();
            var shelf = app.World.Create("Shelf");
            shelf.SetActive(false);
            app.World.Spawn(template, parent: shelf);
            Note(app);
        }
    }
}
