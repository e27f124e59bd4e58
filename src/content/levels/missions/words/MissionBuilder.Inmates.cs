using Pastime = Yardbird.Game.Core.Prisoner_State.State;

namespace Yardbird.Content.Missions;

// The prison's population.
public sealed partial class MissionBuilder
{
    private const float BodyRadius = 0.28f;
    private const float GoldenAngle = 137.5f;
    private const float ChatDistance = 1.25f;

    /// <summary>What people do on open ground, alone.</summary>
    private static readonly Pastime[] Loitering =
    [
        Pastime.IdleNew,
        Pastime.Warmup,
        Pastime.KuchBhe,
        Pastime.Boxing,
        Pastime.Idle,
    ];

    private int inmatesWritten;

    /// <summary>An inmate who keeps to his place. To seat him or lay him down, give him a seat's or a bunk's.</summary>
    public Prisoner_State Inmate(Place place, Pastime pastime = Pastime.Idle)
    {
        var inmate = LooseInmate(place, pastime);
        if (pastime is not (Pastime.Sitting or Pastime.Laying or Pastime.SittingLikeABadshah))
            MakeSolid(inmate.Object);
        return inmate;
    }

    /// <summary>Peoples an area: two talk in the middle, and the rest pass the time around them.</summary>
    public void Inmates(Place middle, float radius, int count)
    {
        var pair = count >= 2 ? 2 : 0;
        for (var i = 0; i < pair; i++)
            Inmate(middle.Turned(180 * i).Moved(ahead: -ChatDistance / 2), i == 0 ? Pastime.Talking : Pastime.IdleNew);
        for (var i = pair; i < count; i++)
        {
            var spot = middle.Turned(GoldenAngle * i).Moved(ahead: radius * MathF.Sqrt((i + 1f) / count));
            Inmate(spot.Turned(150), Loitering[inmatesWritten % Loitering.Length]);
        }
    }

    /// <summary>
    /// Two inmates who stir the others up, hidden until something starts their reveal: they appear together, a moment
    /// later, cheering and shouting.
    /// </summary>
    public EP_Activator Agitators(Place first, Place second)
    {
        App.Audio.Expect([VoiceSounds.Crowd]);
        var (one, other) = (
            Agitator(first, Cheering.CheeringAnim.Cheering_1),
            Agitator(second, Cheering.CheeringAnim.Cheering_2)
        );
        one.Add(
            new AudioSource
            {
                Clip = VoiceSounds.Crowd,
                Loop = true,
                PlayOnEnable = true,
                Range = 30,
            }
        );
        return Root.CreateChild("Agitators").Add(new EP_Activator { E = one, P = other });

        SceneObject Agitator(Place place, Cheering.CheeringAnim cheer)
        {
            var look = Looks.Inmates[inmatesWritten++ % Looks.Inmates.Count];
            var (person, _) = Person("Agitator", place, look, PersonMachines.Onlooker);
            person.Add(new Cheering { cheerState = cheer });
            person.SetActive(false);
            return person;
        }
    }

    /// <summary>
    /// An inmate who wants no part of trouble: some seconds into the level he ducks behind cover and peers out.
    /// </summary>
    public SceneObject Cowering(Place place, float afterSeconds)
    {
        var look = Looks.Inmates[inmatesWritten++ % Looks.Inmates.Count];
        var (person, animator) = Person("Cowering inmate", place, look, PersonMachines.Cowering);
        animator.Object.Add(new PlayerHidinganim(afterSeconds));
        MakeSolid(person);
        return person;
    }

    /// <summary>An inmate who walks to a place when he is set off, and after a wait perhaps to another.</summary>
    public DestinationPoint WalkingInmate(Place from, Place to, Place? then = null, float wait = 0)
    {
        var inmate = LooseInmate(from, Pastime.Idle).Object;
        inmate.Add(new NavigationAgent { Speed = Gaits.Walk.Speed });
        return inmate.Add(
            new DestinationPoint
            {
                Enabled = false,
                targetpoint = Point("Destination", to),
                newPath = then is not null,
                newTargetPoint = then is { } second ? Point("Second destination", second) : null,
                delay = wait,
            }
        );
    }

    /// <summary>Sets walking inmates off when the player comes by.</summary>
    public ActivePrisoner SetOff(Place where, float radius, params IEnumerable<DestinationPoint> walkers) =>
        Zone("Inmates' cue", where, radius)
            .Add(new ActivePrisoner { prisoner = [.. walkers.Select(walker => walker.Object)] });

    /// <summary>
    /// When the player comes by, inmates leave their places and rage around one spot. More follow later.
    /// </summary>
    public ActiveEnemies Riot(Place where, float radius, Place rally, Place[] first, Place[] later)
    {
        var rioters = first.Concat(later).Select(Rioter).ToArray();
        return Zone("Riot", where, radius)
            .Add(
                new ActiveEnemies
                {
                    enemies = rioters[..first.Length],
                    extraPrisoner = rioters[first.Length..],
                    checkPointPos = [.. later.Select(place => Point("Rioter's place", place))],
                }
            );

        SceneObject Rioter(Place from, int index)
        {
            var walker = WalkingInmate(
                from,
                rally.Turned(GoldenAngle * index).Moved(ahead: 0.9f * MathF.Sqrt(index + 1))
            );
            walker.state = PrisonerState.Rallying;
            return walker.Object;
        }
    }

    /// <param name="look">Unless given, the next of the inmates' own.</param>
    private Prisoner_State LooseInmate(Place place, Pastime pastime, Look? look = null)
    {
        look ??= Looks.Inmates[inmatesWritten++ % Looks.Inmates.Count];
        var (person, animator) = Person("Inmate", place, look, PersonMachines.Inmate(pastime));
        animator.Set(PersonParameters.State, (int)pastime);
        animator.Play($"{pastime}", from: App.EffectsRandom.Value());
        return person.Add(new Prisoner_State { Enemy_State = pastime, P_Anim = animator });
    }

    private (SceneObject Person, Animator Animator) Person(string name, Place place, Look look, StateMachine moves)
    {
        var person = Point(name, place);
        person.Layer = Layers.People;
        return (person, Figure.Create(person, look).Object.Add(new Animator(moves)));
    }

    private static void MakeSolid(SceneObject person)
    {
        person.Add(
            new CapsuleCollider
            {
                Radius = BodyRadius,
                Height = 1.8f,
                Centre = Vector3.Up * 0.9f,
            }
        );
        person.Add(new NavigationObstacle { Centre = Vector3.Up * 0.9f, Size = new(BodyRadius, 1.8f, BodyRadius) });
    }
}
