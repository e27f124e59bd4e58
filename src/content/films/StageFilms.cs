/*
 * Writes the films played inside a stage as timelines of cuts, pans, walks, captions and calls on
 * a Film, and casts the figures they need. The opening is five shots, each with its own root,
 * shade and script. All but the last end through Close, which fades and calls the script's Next_,
 * so CaughtInTheCorridor has to link the scripts and show the first root. ShiftChange is a single
 * such shot, while the other two films are cut straight on the Film, with no shade. Times count
 * from the start of the whole film, inside a shot too.
 */
using Yardbird.Content.Props.Weapons;

namespace Yardbird.Content.Films;

/// <summary>
/// The short films played inside a stage before play begins: the first stage's opening, the second and third stages'
/// starts, and the hint that a retry of the third stage opens with. Each one is a <see cref="Film"/> on its own holder.
/// </summary>
internal static class StageFilms
{
    /// <summary>
    /// Comes to 34: the last shot starts at 30 and runs for 4, so moving HeroAt moves the film's
    /// end with it.
    /// </summary>
    public const float FirstStageLength = HeroAt + 4;
    public const float SecondStageLength = 11;
    /// <summary>
    /// The cut to the door is fixed at 8 and its caption ends half a second before this length, so
    /// 8.5 or less would leave that caption no time.
    /// </summary>
    public const float ThirdStageLength = 12;
    public const float RetryHintLength = 9;

    /// <summary>
    /// Each start is also the end of the shot before: OutOfHisCell closes at TunnelAt. Keep them
    /// rising, and leave room for the moments inside each shot.
    /// </summary>
    private const float CaughtAt = 0;
    private const float TunnelAt = 16;
    private const float WayAt = 22;
    private const float WatchAt = 26;
    private const float HeroAt = 30;
    /// <summary>
    /// Must equal both WatchAt - WayAt and HeroAt - WatchAt, now 26 - 22 and 30 - 26. Look ends its
    /// shot by this length and not by the next start, so changing one alone leaves a gap or an
    /// overlap.
    /// </summary>
    private const float LookSeconds = 4;

    /// <summary>High up, clear of the cards that a stage opens with.</summary>
    private const float TipHeight = -250;

    /// <summary>Over the stage's own dialogs, which come up as it goes.</summary>
    private const int TipSortOrder = 110;

    /// <summary>How fast the knocked guard reels back, and for how long.</summary>
    private const float ReelSpeed = 1.4f;
    /// <summary>
    /// At 1.4 a second this carries him about 0.84 back. His fall is set 0.05 after it runs out, so
    /// that he drops once the slide has stopped.
    /// </summary>
    private const float ReelSeconds = 0.6f;

    /// <summary>
    /// The first stage's opening, in five shots: a patrolling guard catches a man out of his cell and pays for it, the
    /// tunnel crew open their gate to him, a look at the way out and at who watches it, and him, ready; then the tip.
    /// </summary>
    public static void CaughtInTheCorridor(Film film, SceneObject cast)
    {
        StageShot[] shots =
        [
            OutOfHisCell(film),
            TheTunnelCrew(film),
            TheWayOut(film),
            WhoWatches(film),
            Ready(film, cast.App),
        ];
        // Stops one short, since the last shot has none to follow it: five shots get four links.
        // They can be made only once all the shots are built.
        for (var i = 0; i + 1 < shots.Length; i++)
            shots[i].Next = shots[i + 1].Object.Parent;
        // Only the first shot is put on the timeline here; the others are reached through Next,
        // when Close calls Next_.
        film.Show(CaughtAt, shots[0].Object.Parent!);
    }

    /// <summary>A shot of a stage's film, which opens from black by its own shade.</summary>
    private static Film.Take<T> Shot<T>(Film film, string name, T script)
        where T : StageShot
    {
        var take = film.Shot(name, script);
        // The shade hangs from the take's root, so the take has to exist first, and Fader must be
        // set before the timeline calls Fade.
        script.Fader = FilmShade.Hang(take.Root.App, take.Root, opensFromBlack: true);
        return take;
    }

    /// <summary>Down to black at the shot's end, and on to the next.</summary>
    private static void Close(Film shot, StageShot script, float at) =>
        shot.Call(at - Film.DipBefore, () => script.Fade()).Call(at, script.Next_);

    /// <summary>
    /// The script's calls, such as StartPLayer and Enemy_Back, are given no actors, so the figures,
    /// pistol, tint and sounds must all be in its fields before the film runs.
    /// </summary>
    private static StageShot OutOfHisCell(Film film)
    {
        var (root, shot, script) = Shot(film, "Caught", new First_Anim_Cam());
        var spot = Corridor.Middle.Facing(Side.East);
        var doorway = new Place(
            SitePlan.CorridorToCourtyard.Foot.X,
            SitePlan.CorridorToCourtyard.Foot.Z - 0.6f,
            Side.North
        );
        var hero = Actor.Cast(
            root,
            Looks.Prisoner,
            doorway,
            Idles.Idle,
            Reactions.HandsUp,
            Blows.RightPunch,
            Idles.CrouchIdle
        );
        // He is driven in two ways: the cues pair names that the scripts own with clips, while the
        // fall is asked for by the timeline's own Do.
        var guard = Actor.Cast(
            root,
            Looks.Guards[0],
            spot.Moved(ahead: 9).Turned(180),
            Idles.OnDuty,
            [new Cue(First_Enemy_Anim.Angry, Reactions.Alerted), new Cue(First_Anim_Cam.Back, Reactions.Hit)],
            Falls.DeathBackward
        );
        var temper = guard.Object.Add(new First_Enemy_Anim());
        var reel = guard.Object.Add(new MoveBack { Speed = ReelSpeed });
        // Off until the blow, or he would be pushed back during his walk in. The timeline turns it
        // off again at 12.8.
        reel.Enabled = false;
        var pistol = Guns.Pistol.Prop.ShowOn(
            root.CreateChild("Dropped pistol", spot.Moved(ahead: 1.2f, right: 0.35f).Position + Vector3.Up * 0.03f)
        );
        pistol.Turn(0, 80, 90);
        pistol.SetActive(false);
        // The hero's walk and StartPLayer both come at 4.5, so until then the wide shot has the
        // guard alone. The pistol is hidden too, and the script holds it twice, as Gun and as Obj.
        hero.Object.SetActive(false);
        script.Player = hero.Object;
        script.Enemy = guard.Object;
        script.Gun = pistol;
        script.Obj = pistol;
        // Lay gives back a clear tint with its Animator off, so nothing green shows yet. Its rise
        // takes 0.9 seconds: set going at 14.4, it would hum from 15.3, before the shot ends at
        // 16.
        script.NightVision = NightVisionTint.Lay(root.App, root);
        (script.DontMove, script.DontKill, script.policeRadio) = (
            VoiceSounds.Hey,
            VoiceSounds.HelpMe,
            VoiceSounds.Radio[0]
        );
        (script.Attack_1, script.attack_2, script.boneBreak) = (
            BodySounds.Punches[0],
            BodySounds.Punches[1],
            BodySounds.BoneBreak
        );

        // The three views are measured along the hero's facing from his spot: 11 behind, 2.3
        // behind at his shoulder, and 6.5 ahead, past the guard and looking back.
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
            spot.Moved(ahead: 6.5f, right: -1).Position + Vector3.Up * 2,
            spot.Moved(ahead: 2.2f).Position + Vector3.Up * 0.5f,
            50
        );
        // At 12, the guard is hit at 12.2, stops sliding at 12.8 and falls at 12.85; the view
        // turns at 14 and the hero stands again at 15.3. All of it must fit before TunnelAt, so a
        // later blow needs a later next shot.
        var strike = CaughtAt + 12;
        // The guard covers 6.8 in 5 seconds and halts 2.2 from the hero's spot; the hero's step of
        // 0.7 before the blow leaves 1.5 between them. The calls are not all written in order of
        // time: Hide_Object at strike + 2.9 stands before NV_Active at strike + 2.4.
        shot.Cut(CaughtAt, wide)
            .Pan(CaughtAt, 7, wide, wide with { Eye = wide.Eye + new Vector3(3, -0.4f, 0) })
            .Walk(
                CaughtAt + 0.5f,
                CaughtAt + 5.5f,
                guard,
                spot.Moved(ahead: 9).Turned(180),
                spot.Moved(ahead: 2.2f).Turned(180)
            )
            .Say(
                CaughtAt + 0.5f,
                CaughtAt + 4.3f,
                "",
                "After lock-up, the guard on his round has the corridor to himself."
            )
            .Call(CaughtAt + 4.5f, () => script.StartPLayer())
            .Walk(CaughtAt + 4.5f, CaughtAt + 6, hero, doorway, spot)
            .Say(CaughtAt + 4.5f, CaughtAt + 7, "Guard", "Don't move! Hands where I can see them.")
            .Call(CaughtAt + 5.6f, temper.Call_GetAngryAnim)
            .Cut(CaughtAt + 7, shoulder)
            .Pan(CaughtAt + 7, strike - 0.5f, shoulder, shoulder with { FieldOfView = 34 })
            .Do(CaughtAt + 7.5f, hero, Reactions.HandsUp)
            .Call(CaughtAt + 8, script._playDontKilme)
            .Say(CaughtAt + 8, CaughtAt + 10.2f, "Prisoner", "Easy... don't kill me. I'm going back.")
            .Call(CaughtAt + 10.5f, script._PlayRadio)
            .Say(CaughtAt + 10.5f, strike, "Guard", "Control, I've got one out of his cell on the north range.")
            .Walk(strike - 0.6f, strike, hero, spot, spot.Moved(ahead: 0.7f))
            .Do(strike, hero, Blows.RightPunch, Idles.Idle)
            .Call(strike + 0.2f, () => script.Enemy_Back())
            .Call(strike + 0.2f + ReelSeconds, () => reel.Enabled = false)
            .Do(strike + 0.25f + ReelSeconds, guard, Falls.DeathBackward)
            .Cut(strike + 2, reverse)
            .Pan(strike + 2, TunnelAt, reverse, reverse with { FieldOfView = 42 })
            .Do(strike + 2.3f, hero, Idles.CrouchIdle)
            .Do(strike + 3.3f, hero, Idles.Idle)
            .Call(strike + 2.9f, script.Hide_Object)
            .Call(strike + 2.4f, () => script.NV_Active())
            .Say(strike + 2.4f, TunnelAt - 0.4f, "", "No way back now. The lights go out; his goggles come on.");
        Close(shot, script, TunnelAt);
        return script;
    }

    private static StageShot TheTunnelCrew(Film film)
    {
        var (root, shot, script) = Shot(film, "Tunnel crew", new Sec_AnimController());
        // The bars and the width go on a copy, so the tunnel's own arch stays as it was.
        var arch = ServiceTunnel.NorthArch with { Leaf = Leaf.Bars, Width = 2 };
        script.Door = DoorLeaves.Hang(root, arch);
        script.Door.StartsOpen = false;
        var beyond = arch.Back;
        script.Boss = Actor
            .Cast(
                root,
                Looks.Inmates[2],
                beyond.Moved(ahead: -1.2f),
                Idles.Idle,
                [new Cue(Sec_AnimController.HeadMove, Gestures.Nod)]
            )
            .Object;
        // Puts inmate 0 at -1.3 and inmate 4 at 1.3, on either side of the boss and 0.6 further
        // back. The spread runs the Select at once, so both are cast now.
        script.Others =
        [
            .. new[] { -1.3f, 1.3f }.Select(right =>
                Actor
                    .Cast(
                        root,
                        Looks.Inmates[right < 0 ? 0 : 4],
                        beyond.Moved(ahead: -1.8f, right: right),
                        Idles.Idle,
                        [new Cue(Sec_AnimController.Clap, Crowds.Clapping)]
                    )
                    .Object
            ),
        ];
        var up = Vector3.Up * 1.55f;
        var through = new View(
            arch.Front.Moved(ahead: -4.5f, right: 0.6f).Position + up,
            beyond.Position + up * 0.8f,
            46
        );
        shot.Cut(TunnelAt, through)
            .Pan(TunnelAt, WayAt, through, through with { FieldOfView = 38 })
            .Say(TunnelAt + 0.4f, TunnelAt + 3, "", "Under the yard, the tunnel crew had a gate of their own.")
            .Call(TunnelAt + 0.8f, script.OpenDoor)
            .Call(TunnelAt + 2.2f, script.Boss_Ok)
            .Say(TunnelAt + 3, WayAt - 0.6f, "Boss", "Go on. We never saw you.")
            .Call(TunnelAt + 3.2f, script.Claping);
        Close(shot, script, WayAt);
        return script;
    }

    /// <summary>The prison's gate from the street.</summary>
    private static StageShot TheWayOut(Film film)
    {
        var (_, shot, script) = Shot(film, "Way out", new Third_AnimCam());
        var street = new View(new(-14, 3, -67.3f), new(18, 4.5f, -58), 52);
        Look(shot, script, WayAt, street, "Past the yard, the wall. Past the wall, the street.");
        return script;
    }

    /// <summary>A guard walks his round of the yard.</summary>
    private static StageShot WhoWatches(Film film)
    {
        var (root, shot, script) = Shot(film, "Who watches", new Forth_AnimController());
        var round = Courtyard.EastPath.Moved(ahead: -2).Facing(Side.South);
        var guard = Actor.Cast(root, Looks.Guards[1], round, Idles.OnDuty);
        // Ends at 30, just as Look closes the shot, so he is still walking as it fades. The 4 has
        // to follow LookSeconds if that changes.
        shot.Walk(WatchAt + 0.3f, WatchAt + 4, guard, round, Courtyard.GuardPost);
        var yard = new View(
            Courtyard.BehindHedge.Position + Vector3.Up * 1.1f,
            Courtyard.GuardPost.Position + Vector3.Up * 1.4f,
            46
        );
        Look(shot, script, WatchAt, yard, "Cameras on the corridors, guards on their rounds.");
        return script;
    }

    /// <summary>A shot that looks at one place and moves in a little, with a line of the story.</summary>
    private static void Look(Film shot, StageShot script, float from, View view, string line)
    {
        // The eye stays put and only the angle narrows: the street goes from 52 to 46, the yard
        // from 46 to 40.
        shot.Cut(from, view)
            .Pan(from, from + LookSeconds, view, view with { FieldOfView = view.FieldOfView - 6 })
            .Say(from + 0.3f, from + LookSeconds - 0.4f, "", line);
        Close(shot, script, from + LookSeconds);
    }

    /// <summary>
    /// The last of the five, so it does its own fade and not Close: with no next shot to go to, it
    /// calls Open_Tip at 34 in place of Next_.
    /// </summary>
    private static StageShot Ready(Film film, App app)
    {
        var (root, shot, script) = Shot(film, "Ready", new fifth_camAnim());
        var spot = new Place(3, 21.9f, Side.East);
        Actor.Cast(root, Looks.Prisoner, spot, Idles.CrouchIdle);
        script.Parent = root;
        script.Tip = TitleCards.Build(app, "TIP", "Keep out of their sight", y: TipHeight, sortOrder: TipSortOrder);
        var close = new View(
            spot.Moved(ahead: 3, right: 1.3f).Position + Vector3.Up * 1.2f,
            spot.Position + Vector3.Up * 0.7f,
            40
        );
        shot.Cut(HeroAt, close)
            .Pan(HeroAt, FirstStageLength, close, close with { FieldOfView = 32 })
            .Say(HeroAt + 0.3f, FirstStageLength - 0.6f, "", "Out, and unseen, before they find him.")
            .Call(FirstStageLength - Film.DipBefore, () => script.Fade())
            .Call(FirstStageLength, script.Open_Tip);
        return script;
    }

    /// <summary>The yard at dusk: the guards watch the game, and the barrier at the north end hides a man.</summary>
    public static void DuskInTheYard(Film film, SceneObject cast)
    {
        // Gives -1.5, 0 and 1.5, a row centred on the sideline. They hang on the cast because this
        // film has no shot root to hold them.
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

    /// <summary>
    /// The laundry's change of shift, in one shot: a guard on his round stops to salute his partner at the dryers and
    /// walks off to his post by the door. It ends by handing over to play itself.
    /// </summary>
    public static void ShiftChange(Film film, SceneObject cast, Third_Lvl_Anim_Controller script)
    {
        // SheetsHint works out the same post and the same first view, so change both together or
        // the guard will stand elsewhere in the hint.
        var post = Laundry.AtDryers.Moved(ahead: -1.4f);
        var (root, shot, _) = Shot(film, "Shift change", script);
        var stayer = Actor.Cast(root, Looks.Guards[0], post.Turned(180), Idles.OnDuty, Gestures.Nod);
        var door = root.CreateChild("Door post", Laundry.EastEnd.Moved(ahead: 1).Position);
        // Worked back from the meeting, so that RoundSeconds of walking leaves him SaluteDistance
        // short of the post. Were Walk_Enemy.Speed 1.5, he would start 6.2 back, cover 4.2 in 2.8
        // seconds and be 2 away.
        var round = post.Moved(ahead: -SaluteDistance - RoundSeconds * Walk_Enemy.Speed, right: 0.9f);
        script.Enemy = SalutingGuard.Create(root, round, stayer.Object, door);
        script.Sounds = [VoiceSounds.Remarks[0]];
        // A film without a caption screen gives an empty list, not a null one.
        script.Hide_Ui = film.CaptionScreen is { } bars ? [bars] : [];
        script.Parent = cast.Parent;
        var two = new View(
            post.Moved(ahead: -4, right: 3).Position + Vector3.Up * 2,
            post.Moved(ahead: -0.8f).Position + Vector3.Up * 1.4f,
            45
        );
        var toTheDoor = new View(
            Laundry.AtLinenShelves.Position + Vector3.Up * 1.8f,
            Laundry.EastEnd.Position + Vector3.Up,
            50
        );
        // Shot does not put its root on the timeline, so it is shown here, as the opening does for
        // its first.
        film.Show(0, root);
        // The guard appears at 0 because RoundSeconds is counted from there: he salutes at 2.8 and
        // his partner nods at 3.2. The end fades without Next_, as no shot follows.
        shot.Cut(0, two)
            .Show(0, script.Enemy.Object)
            .Say(0.5f, 4.5f, "", "Change of shift in the laundry.")
            .Call(RoundSeconds, script.Salute)
            .Do(RoundSeconds + 0.4f, stayer, Gestures.Nod, Idles.OnDuty)
            .Call(4.5f, () => script.PlaySounds(0))
            .Say(4.5f, 7.5f, "Guard", "All quiet. I'll take the door.")
            .Call(6.5f, script.MoveBack)
            .Cut(8, toTheDoor)
            .Say(8, ThirdStageLength - 0.5f, "", "One at the dryers, one by the door, and he listens for running feet.")
            .Call(ThirdStageLength - Film.DipBefore, () => script.Fade());
    }

    /// <summary>
    /// How long the guard on his round walks before he meets his partner, and how far from him he stops.
    /// </summary>
    private const float RoundSeconds = 2.8f;
    private const float SaluteDistance = 2;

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
        // Keeps the eye and the width and changes only the subject, so the pan swings the camera
        // where it stands.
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
