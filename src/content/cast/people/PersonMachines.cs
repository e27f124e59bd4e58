using System.Collections.Concurrent;
using static Yardbird.Game.Core.PersonParameters;
using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Cast;

/// <summary>How contacts and inmates move.</summary>
internal static class PersonMachines
{
    /// <summary>It is the player's turn to speak.</summary>
    public static readonly BoolParameter Listening = new("Listening");

    private const float Fade = 0.3f;

    /// <summary>What a story step may switch any inmate to.</summary>
    private static readonly Pastime[] Directed =
    [
        Pastime.Idle,
        Pastime.Talking,
        Pastime.SittingLikeABadshah,
        Pastime.IdleNew,
    ];

    private static readonly ConcurrentDictionary<Pastime, StateMachine> Inmates = [];

    /// <summary>A contact whose hand-over is to take something from the player.</summary>
    public static StateMachine Taker => field ??= Contact(Gestures.Take);

    public static StateMachine Giver => field ??= Contact(Gestures.Give);

    /// <summary>An onlooker, who is told which of these to play.</summary>
    public static StateMachine Onlooker =>
        field ??= StateMachine.OfClips([Crowds.Cheering1, Crowds.Cheering2, Crowds.Clapping]);

    /// <summary>An inmate who looks about him until he ducks behind cover and peers out.</summary>
    public static StateMachine Cowering =>
        field ??= new(
            "Cowering inmate",
            machine =>
            {
                var body = machine.Layer();
                body.State("Looking about", Idles.LookAround);
                body.AnyTo(body.State("Peering", Sneaking.CoverRight), [PlayerHidinganim.HideAndSee], Fade);
            }
        );

    /// <summary>
    /// An inmate whose talk is begun and ended by name, with no pastime held by a parameter to pull him back.
    /// </summary>
    public static StateMachine Caller =>
        field ??= new(
            "Caller",
            machine =>
            {
                // His pastime is still written down, and only goes unread.
                machine.Declare(State);
                var body = machine.Layer();
                foreach (var pastime in (Pastime[])[Pastime.Idle, Pastime.Talking])
                    body.State($"{pastime}", ClipCatalogue.ForInmate((int)pastime));
            }
        );

    /// <summary>One machine for each pastime, so that a level only makes the clips that it shows.</summary>
    public static StateMachine Inmate(Pastime pastime) =>
        Inmates.GetOrAdd(pastime, _ => new("Inmate", machine => DefineInmate(machine.Layer(), pastime)));

    private static void DefineInmate(AnimationLayer body, Pastime first)
    {
        var states = Directed
            .Prepend(first)
            .Distinct()
            .Select(pastime =>
                (Number: (int)pastime, State: body.State($"{pastime}", ClipCatalogue.ForInmate((int)pastime)))
            )
            .ToList();
        body.AnyTo(body.State("On his way", Locomotion.Walk), when: [Walk], Fade);
        body.AnyTo(body.State("Rioting", Pastimes.Arguing), when: [!Walk, Rallying], Fade);
        body.AnyTo(body.State("Arrived", Idles.Idle), when: [!Walk, Idle], Fade);
        foreach (var from in states)
        foreach (var to in states.Where(other => other != from))
            from.State.To(to.State, when: [State.Is(to.Number)], fade: Fade);
    }

    private static StateMachine Contact(AnimationClip handOver) =>
        new(
            "Contact",
            machine =>
            {
                var body = machine.Layer();
                var waiting = body.State(Pastimes.ArmsFolded);
                var dealing = body.State(
                    handOver
                        .On<FriendScript>(0.02f, friend => friend.Friendly_2())
                        .On<FriendScript>(handOver.Seconds - Fade, friend => friend.FriendlyAnim())
                );
                body.AnyTo(dealing, when: [TakeItem], fade: 0.15f);
                body.AnyTo(waiting, when: [!TakeItem, State.Is(FriendScript.Idle)], Fade);
                body.AnyTo(body.State(Gestures.Talk), when: [State.Is(FriendScript.Talking), !Listening], Fade);
                body.AnyTo(body.State(Gestures.Nod), when: [State.Is(FriendScript.Talking), Listening], Fade);
                body.AnyTo(body.State(Locomotion.Walk), when: [State.Is(FriendScript.Walking)], Fade);
            }
        );
}
