/*
 * Scripts the fight at the ring as a set of short films handed to the builder's Fight. Each method
 * fills a Film with cuts, pans, moves and sounds at times in seconds from that film's start.
 * Squaring comes first and calls TakeTheirPlaces, which swaps the player's figure for the actor in
 * stand; the later films move stand and brick and count on that swap. Combination and Kick serve
 * both sides, with striker and struck exchanged.
 */
using Yardbird.Content.Films;

namespace Yardbird.Content.Missions;

// The fight: the fighters square up, and then each press in time is one of the player's blows and each miss one of
// Brick's. Three of either end it.
internal sealed partial class RingFilms
{
    private const float PressSeconds = 1.7f;

    /// <summary>Into a left, when the right follows it.</summary>
    private const float SecondPunch = 0.47f;

    /// <summary>
    /// The third Blow carries wins and the third Hit carries loses, which is what makes three of
    /// either the end. A film added or taken out shifts that count. The two Between films watch
    /// Brick and then the player.
    /// </summary>
    public FistFight Fight() =>
        level
            .Fight(Ring, PressSeconds)
            .Opening(Squaring)
            .Between(film => Circle(film, Player.Moved(-1.1f, -0.7f), Player.Moved(-0.9f, 0.9f), Brick))
            .Between(film => Circle(film, Brick.Moved(-1.1f, 0.8f), Brick.Moved(-1.2f, -0.6f), Player))
            .Blow(film => Combination(film, stand, brick, Ring.Moved(-1.6f, -2.2f)))
            .Blow(film => Kick(film, stand, brick, Ring.Moved(-0.3f, 2.6f)))
            .Blow(KnockOut, wins: true)
            .Hit(film => Combination(film, brick, stand, Ring.Moved(-0.2f, 2.6f)))
            .Hit(film => Kick(film, brick, stand, Ring.Moved(1.8f, 2.3f)))
            .Hit(KnockedOut, loses: true);

    /// <summary>
    /// The last pan ends on the very view from which the first Between film starts, so the camera
    /// runs on without a jump. Change the offset -1.1, -0.7 in both places or in neither.
    /// </summary>
    private void Squaring(Film film)
    {
        var wide = new View(Ring.Moved(3.6f, -2.6f).Raised(2.4f), Ring.Raised(1.1f), 52);
        var side = new View(Ring.Moved(0.2f, 2.7f).Raised(1.7f), Ring.Raised(1.3f));
        film.Cut(0, wide)
            .Call(0, TakeTheirPlaces)
            .Pan(0, 3.5f, wide, side)
            .Say(0.4f, 3.2f, "Brick", "Ray sent you? He should have come himself.", Speech.Heavy)
            .Do(3.2f, brick, Blows.FightIdle)
            .Say(3.6f, 6, "", Line.You("He sends his regards."), Speech.Player)
            .Pan(4, 7.5f, side, OverShoulder(Player.Moved(-1.1f, -0.7f), Brick));
    }

    /// <summary>
    /// The fighters are put where the fight is staged, and the player steps into his stand-in. He is where it is,
    /// so that a guard who has seen him coming still finds him.
    /// </summary>
    private void TakeTheirPlaces()
    {
        // The stand is switched on before it is placed and given its idle, as Unity does not
        // animate an inactive object. Brick is only placed here; Squaring gives him his idle at
        // 3.2, when his line ends.
        level.Player.Body.Teleport(Player.Position, Player.Yaw);
        level.Player.Figure.Object.SetActive(false);
        stand.Object.SetActive(true);
        stand.Place(Player);
        stand.Do(Blows.FightIdle, 0);
        brick.Place(Brick);
    }

    /// <summary>
    /// Only the eye travels. The watched fighter stays the target throughout, so the view swings
    /// round him.
    /// </summary>
    private static void Circle(Film film, Place from, Place to, Place watched) =>
        film.Pan(0, 2.2f, OverShoulder(from, watched), OverShoulder(to, watched), Ease.InOutSine);

    /// <summary>A left and a right.</summary>
    private static void Combination(Film film, Actor striker, Actor struck, Place camera)
    {
        // Reaction and sound share one time for each punch, 0.05 after its strike starts, and the
        // second pair follows 0.47 later. The left needs no idle after it because the right takes
        // over. The empty Call does nothing but put an entry at 2 seconds, after the blows.
        film.Cut(0, new(camera.Raised(1.2f), Ring.Raised(1.3f), 48))
            .Do(0, striker, Blows.LeftPunch)
            .Do(SecondPunch, striker, Blows.RightPunch, Blows.FightIdle)
            .Do(Blows.PunchStrikeStart + 0.05f, struck, Reactions.Hit, Blows.FightIdle)
            .Do(SecondPunch + Blows.PunchStrikeStart + 0.05f, struck, Reactions.Hit, Blows.FightIdle)
            .Sound(Blows.PunchStrikeStart + 0.05f, BodySounds.Punches[0], Ring)
            .Sound(SecondPunch + Blows.PunchStrikeStart + 0.05f, BodySounds.Punches[2], Ring)
            .Call(2, () => { });
    }

    /// <summary>
    /// The reaction and the sound must keep the same time, 0.08 after the strike starts, or the
    /// kick is heard before or after it lands.
    /// </summary>
    private static void Kick(Film film, Actor striker, Actor struck, Place camera) =>
        film.Cut(0, new(camera.Raised(1), Ring.Raised(1.1f), 50))
            .Do(0, striker, Blows.Kick, Blows.FightIdle)
            .Do(Blows.KickStrikeStart + 0.08f, struck, Reactions.Hit, Blows.FightIdle)
            .Sound(Blows.KickStrikeStart + 0.08f, BodySounds.Kick, Ring)
            .Call(1.9f, () => { });

    private void KnockOut(Film film)
    {
        var close = new View(Brick.Moved(-0.4f, 1.9f).Raised(1.5f), Player.Raised(1.45f), 44);
        var high = new View(Ring.Moved(-2.6f, -2.4f).Raised(3.6f), Ring.Raised(0.6f), 50);
        film.Cut(0, close)
            .Do(0.05f, stand, Blows.RightPunch, Blows.FightIdle)
            .Do(0.3f, brick, Falls.DeathBackward)
            .Sound(0.28f, BodySounds.Punches[1], Ring)
            .Sound(0.3f + Falls.BackwardImpact, BodySounds.Falls[0], Brick)
            .Pan(1.1f, 4.2f, close, high)
            .Do(1.6f, stand, Gestures.VictoryDance)
            .Say(2, 5.6f, "", "Brick stays down, and the whole yard saw it.");
    }

    /// <summary>
    /// The first reaction has no idle after it, as the fall takes over at the second punch. The
    /// thud counts from a fixed 0.3 after that punch starts, while the fall counts from
    /// PunchStrikeStart plus 0.05; they agree when PunchStrikeStart is 0.25, so retiming one means
    /// retiming the other.
    /// </summary>
    private void KnockedOut(Film film)
    {
        var close = new View(Player.Moved(-0.4f, -1.9f).Raised(1.5f), Brick.Raised(1.45f), 44);
        var high = new View(Ring.Moved(-2.6f, 2.6f).Raised(3.6f), Ring.Raised(0.6f), 50);
        film.Cut(0, close)
            .Do(0, brick, Blows.LeftPunch)
            .Do(SecondPunch, brick, Blows.RightPunch, Blows.FightIdle)
            .Do(Blows.PunchStrikeStart + 0.05f, stand, Reactions.Hit)
            .Do(SecondPunch + Blows.PunchStrikeStart + 0.05f, stand, Falls.DeathBackward)
            .Sound(Blows.PunchStrikeStart + 0.05f, BodySounds.Punches[0], Ring)
            .Sound(SecondPunch + Blows.PunchStrikeStart + 0.05f, BodySounds.Punches[1], Ring)
            .Sound(SecondPunch + 0.3f + Falls.BackwardImpact, BodySounds.Falls[0], Player)
            .Pan(1.2f, 4, close, high)
            .Do(1.8f, brick, Pastimes.Arguing)
            .Say(1.8f, 4.8f, "Brick", "Stay down, fish. Tell Ray he's next.", Speech.Heavy);
    }

    /// <summary>
    /// The eye is 0.3 above the point it looks at, so the view tips slightly down.
    /// </summary>
    private static View OverShoulder(Place eye, Place watched) => new(eye.Raised(1.75f), watched.Raised(1.45f), 42);
}
