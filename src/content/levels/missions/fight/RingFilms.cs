/*
 * Stages Brick's ring: three actors, a half-open crowd with its noise, and the film in which Brick
 * knocks a man down. The constructor casts the actors and gathers the crowd, so it has to run
 * before FirstLook, which directs brick and fallen along one timeline in seconds. Places come from
 * RingSide, and the cameras apart from the one at the gate are offsets from the ring, so moving
 * the ring carries the scene with it.
 */
using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

/// <summary>
/// Brick, his crowd and his ring: the cut-scene in which the player first sees them, and the fight. Each blow is a
/// film of about two seconds, shot from wherever it reads best.
/// </summary>
internal sealed partial class RingFilms
{
    /// <summary>
    /// The three actors are cast with the same list, and the four clips that FirstLook plays are in
    /// it.
    /// </summary>
    private static readonly AnimationClip[] Moves =
    [
        Blows.FightIdle,
        Blows.LeftPunch,
        Blows.RightPunch,
        Blows.Kick,
        Reactions.Hit,
        Falls.DeathBackward,
        Pastimes.Arguing,
        Gestures.VictoryDance,
    ];

    private readonly MissionBuilder level;
    private readonly Actor brick;
    private readonly Actor fallen;
    private readonly Actor stand;

    public RingFilms(MissionBuilder level)
    {
        this.level = level;
        brick = Actor.Cast(
            level.Root,
            Looks.Brawlers[0],
            RingSide.Ring.Facing(RingSide.Fallen),
            Blows.FightIdle,
            Moves
        );
        fallen = Actor.Cast(
            level.Root,
            Looks.Inmates[5],
            RingSide.Fallen.Facing(RingSide.Ring),
            Blows.FightIdle,
            Moves
        );
        // The player's double takes the look that the player has at this moment, so the player
        // must exist before this class is built. He starts hidden, or he would be standing in the
        // corner throughout FirstLook.
        stand = Actor.Cast(level.Root, level.Player.Figure.Look, RingSide.PlayersCorner, Blows.FightIdle, Moves);
        stand.Object.SetActive(false);
        GatherCrowd();
    }

    /// <summary>
    /// Short names for the places. Mind the case: Brick is a corner of the ring, while brick is the
    /// actor.
    /// </summary>
    private static Place Ring => RingSide.Ring;
    private static Place Player => RingSide.PlayersCorner;
    private static Place Brick => RingSide.BricksCorner;

    /// <summary>At either gate of the compound, the camera looks over the fence at Brick putting a man down.</summary>
    public void FirstLook()
    {
        var fromTheGate = new View(Courtyard.WeightsGate.Front.Moved(-1, -1.5f).Raised(2.6f), Ring.Raised(1), 42);
        var overTheFence = new View(Ring.Moved(3.5f, -3.8f).Raised(4.6f), Ring.Raised(1.1f), 42);
        var onBrick = new View(Ring.Moved(1.9f, 1.4f).Raised(1.6f), Ring.Raised(Film.FaceHeight), 36);
        // The punch begins at 1.6 and lands PunchStrikeStart + 0.05 later. The fall and the punch
        // sound share that moment, and the thud follows after BackwardImpact, so these four times
        // must move together. The first caption ends at 5 and the next begins at 5.4, which keeps
        // them apart.
        var end = level.CutScene(
            film =>
                film.Cut(0, fromTheGate)
                    .Pan(0, 3.6f, fromTheGate, overTheFence)
                    .Do(1.6f, brick, Blows.RightPunch, Blows.FightIdle)
                    .Do(1.6f + Blows.PunchStrikeStart + 0.05f, fallen, Falls.DeathBackward)
                    .Sound(1.6f + Blows.PunchStrikeStart + 0.05f, BodySounds.Punches[1], Ring)
                    .Sound(1.65f + Blows.PunchStrikeStart + Falls.BackwardImpact, BodySounds.Falls[1], RingSide.Fallen)
                    .Say(2.4f, 5, "Brick", "Who's next? Come on!", Speech.Heavy)
                    .Do(3.2f, brick, Pastimes.Arguing)
                    .Pan(4.8f, 7.6f, overTheFence, onBrick)
                    .Say(5.4f, 8.6f, "", "That's Brick. Walk into his ring before a guard sees you."),
            radius: 1.6f,
            Courtyard.WeightsGate.Front,
            Courtyard.CompoundGate.Back
        );
        (end.giveJoyStick, end.showTutorial) = (true, true);
        end.cutSceneObjects = level.Placard("THE WORKS COMPOUND", "Brick's ring");
    }

    private void GatherCrowd()
    {
        level.App.Audio.Expect([VoiceSounds.Crowd, .. BodySounds.Punches, BodySounds.Kick, .. BodySounds.Falls]);
        var cheers = Enum.GetValues<Cheering.CheeringAnim>();
        foreach (var (i, spot) in RingSide.Onlookers.Index())
        {
            var onlooker = level.Point("Onlooker", spot);
            onlooker.Layer = Layers.People;
            // Looks and cheers go round by remainder, so a longer list of onlookers still fits:
            // onlooker 0 gets look 2 and the first cheer. The animator sits on the figure, but
            // Cheering sits on the point that holds it.
            Figure
                .Create(onlooker, Looks.Inmates[(i + 2) % Looks.Inmates.Count])
                .Object.Add(new Animator(PersonMachines.Onlooker));
            onlooker.Add(new Cheering { cheerState = cheers[i % cheers.Length] });
        }
        level
            .Point("Crowd noise", Ring)
            .Add(
                new AudioSource
                {
                    Clip = VoiceSounds.Crowd,
                    Loop = true,
                    PlayOnEnable = true,
                    Range = 28,
                }
            );
    }
}
