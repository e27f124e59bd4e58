namespace Yardbird.Content.Films;

/// <summary>
/// The short films played inside a stage before play begins: the first stage's opening, the second and third stages'
/// starts, and the hint that a retry of the third stage opens with. Each one is a <see cref="Film"/> on its own holder.
/// </summary>
internal static class StageFilms
{
    public const float FirstStageLength = 19;
    public const float SecondStageLength = 11;
    public const float ThirdStageLength = 12;
    public const float RetryHintLength = 9;

    /// <summary>A patrolling guard catches a man out of his cell in the corridor, and pays for it.</summary>
    public static void CaughtInTheCorridor(Film film, SceneObject cast)
    {
        var spot = Corridor.Middle.Facing(Side.East);
        var hero = Actor.Cast(cast, Looks.Prisoner, spot.Moved(ahead: -7), Idles.Idle, Blows.RightPunch);
        var guard = Actor.Cast(
            cast,
            Looks.Guards[0],
            spot.Moved(ahead: 8).Turned(180),
            Idles.OnDuty,
            Reactions.HandsUp,
            Reactions.Hit,
            Falls.DeathBackward
        );
        var wide = new View(
            spot.Moved(ahead: -11, right: 1.2f).Position + Vector3.Up * 2.2f,
            spot.Position + Vector3.Up,
            50
        );
        var shoulder = new View(
            spot.Moved(ahead: -2.3f, right: 0.6f).Position + Vector3.Up * 1.75f,
            spot.Moved(ahead: 2.2f).Position + Vector3.Up * 1.45f,
            40
        );
        var reverse = new View(
            spot.Moved(ahead: 5, right: -0.6f).Position + Vector3.Up * 1.6f,
            spot.Moved(ahead: 1.6f).Position + Vector3.Up * 0.9f,
            46
        );
        film.Cut(0, wide)
            .Pan(0, 7, wide, wide with { Eye = wide.Eye + new Vector3(3, -0.4f, 0) })
            .Walk(0.5f, 6.5f, hero, spot.Moved(ahead: -7), spot)
            .Say(0.5f, 5, "", "Past midnight, and one man is out of his cell.")
            .Walk(3.5f, 7, guard, spot.Moved(ahead: 8).Turned(180), spot.Moved(ahead: 2.2f).Turned(180))
            .Sound(6.5f, VoiceSounds.Hey, spot.Moved(ahead: 2).Position)
            .Say(6.5f, 9, "Guard", "Don't move! Hands where I can see them.")
            .Cut(7, shoulder)
            .Pan(7, 11, shoulder, shoulder with { FieldOfView = 34 })
            .Do(8, hero, Reactions.HandsUp)
            .Say(9, 11.5f, "Prisoner", "Easy... don't kill me. I'm going back.")
            .Sound(10, VoiceSounds.Radio[0], spot.Moved(ahead: 2).Position, 0.6f)
            .Walk(11.2f, 11.9f, hero, spot, spot.Moved(ahead: 0.7f))
            .Do(12, hero, Blows.RightPunch, Idles.Idle)
            .Sound(12.2f, BodySounds.Punches[0], spot.Moved(ahead: 1).Position)
            .Do(12.3f, guard, Falls.DeathBackward)
            .Sound(13.7f, BodySounds.BoneBreak, spot.Moved(ahead: 2).Position)
            .Cut(14, reverse)
            .Pan(14, FirstStageLength, reverse, reverse with { FieldOfView = 32 })
            .Say(14, 17.5f, "", "No way back now. Out, and unseen, before they find him.");
    }

    /// <summary>The yard at dusk: the guards watch the game, and the barrier at the north end hides a man.</summary>
    public static void DuskInTheYard(Film film, SceneObject cast)
    {
        for (var i = 0; i < 3; i++)
            Actor.Cast(
                cast,
                Looks.Inmates[i],
                BallCourt.Sideline.Moved(ahead: -1.5f, right: i * 1.5f - 1.5f),
                Crowds.Cheering1
            );
        Actor.Cast(cast, Looks.Guards[1], BallCourt.Centre.Moved(ahead: 6, right: -5).Facing(Side.South), Idles.OnDuty);
        var court = new View(new(-24, 6, -9), BallCourt.Centre.Position + new Vector3(4, 1, 0), 55);
        var barrier = new View(new(-26, 2.2f, 11), BallCourt.BehindBarrier.Position + Vector3.Up * 0.8f, 45);
        film.Cut(0, court)
            .Pan(0, 5.5f, court, court with { Eye = new(-20, 5.5f, -9) })
            .Say(0.5f, 5.5f, "", "Dusk in the yard. Every eye is on the game.")
            .Sound(1, VoiceSounds.Crowd, BallCourt.Sideline.Position, 0.6f)
            .Cut(5.5f, barrier)
            .Pan(5.5f, SecondStageLength, barrier, barrier with { FieldOfView = 36 })
            .Say(6, SecondStageLength - 0.5f, "", "Nobody is watching the barrier at the north end.");
    }

    /// <summary>The laundry's change of shift: one guard salutes his partner and goes to his post by the door.</summary>
    public static void ShiftChange(Film film, SceneObject cast)
    {
        var post = Laundry.AtDryers.Moved(ahead: -1.4f);
        var stayer = Actor.Cast(cast, Looks.Guards[0], post.Turned(180), Idles.OnDuty, Gestures.Nod);
        var leaver = Actor.Cast(cast, Looks.Guards[1], post.Moved(ahead: -1.6f), Idles.OnDuty, Gestures.Nod);
        var two = new View(
            post.Moved(ahead: -4, right: 3).Position + Vector3.Up * 2,
            post.Moved(ahead: -0.8f).Position + Vector3.Up * 1.4f,
            45
        );
        var door = new View(
            Laundry.AtLinenShelves.Position + Vector3.Up * 1.8f,
            Laundry.EastEnd.Position + Vector3.Up,
            50
        );
        film.Cut(0, two)
            .Say(0.5f, 4.5f, "", "Change of shift in the laundry.")
            .Do(1.5f, leaver, Gestures.Nod, Idles.OnDuty)
            .Do(2, stayer, Gestures.Nod, Idles.OnDuty)
            .Say(4.5f, 8, "Guard", "All quiet. I'll take the door.")
            .Walk(5, 10.5f, leaver, post.Moved(ahead: -1.6f), Laundry.EastEnd.Moved(ahead: 1).Facing(Side.West))
            .Cut(7, door)
            .Say(
                8,
                ThirdStageLength - 0.5f,
                "",
                "One at the dryers, one by the door, and he listens for running feet."
            );
    }

    /// <summary>Where the third stage is won: behind the sheets, while the guard at the dryers looks away.</summary>
    public static void SheetsHint(Film film, SceneObject cast)
    {
        var post = Laundry.AtDryers.Moved(ahead: -1.4f);
        Actor.Cast(cast, Looks.Guards[0], post.Turned(180), Idles.OnDuty);
        Actor.Cast(cast, Looks.OldGuard, Laundry.EastEnd.Facing(Side.East), Idles.OnDuty);
        var dryers = new View(
            post.Moved(ahead: -4, right: 3).Position + Vector3.Up * 2,
            post.Moved(ahead: -0.8f).Position + Vector3.Up * 1.4f,
            45
        );
        var sheets = dryers with { Subject = Laundry.BehindSheets.Position + Vector3.Up };
        var door = new View(
            Laundry.AtLinenShelves.Position + Vector3.Up * 1.8f,
            Laundry.EastEnd.Position + Vector3.Up,
            50
        );
        film.Cut(0, dryers)
            .Pan(1, 4.5f, dryers, sheets)
            .Say(0.5f, 4.5f, "", "Wait behind the sheets for the guard at the dryers to turn away.")
            .Cut(4.5f, door)
            .Pan(4.5f, RetryHintLength, door, door with { FieldOfView = 40 })
            .Say(
                4.5f,
                RetryHintLength - 0.5f,
                "",
                "Walk in stealth near the door: the older guard hears running feet."
            );
    }
}
