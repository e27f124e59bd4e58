using Yardbird.Game.Escape;
using Yardbird.Game.Guards;

namespace Yardbird.Dev.Autopilot;

/// <summary>
/// What only the escape's stages ask for: the goggles, the wire-cut hack, and the wall at one's back.
/// </summary>
internal static class StageErrands
{
    private const float Moment = 0.3f;
    private const float SniperAimHeight = 1.25f;
    private const float SniperMarkRadius = 0.18f;
    private const float SniperSteadiness = 0.4f;

    extension(Pilot pilot)
    {
        /// <summary>Switches the night-vision goggles on or off.</summary>
        public Errand Goggles() => pilot.Press(Key.N);

        /// <summary>Goes into the switch box at a place, and cuts each wire as both its lights come on it.</summary>
        public Errand HackLasers(Vector3 box) =>
            new(
                "hack the lasers",
                () =>
                {
                    pilot.SneakTo(box, within: 0.2f).Perform();
                    pilot.Trouble = "the hack never opened";
                    while (pilot.App.World.First<Laser_Hack>() is not { IsCutting: true })
                        pilot.Tick();
                    CutTheWires(pilot, pilot.App.World.First<Laser_Hack>()!);
                },
                120
            );

        /// <summary>Goes to the terminal that the lock point marks until its mini-game opens, and plays it.</summary>
        public Errand Terminal() =>
            new(
                "work the terminal",
                () =>
                {
                    pilot.Trouble = "the terminal never opened";
                    while (!pilot.Mode.IsAsking)
                    {
                        if (pilot.Mode.Objective is not null && pilot.Mode.CanMove)
                            pilot.FollowObjective().Perform();
                        else if (!pilot.HandleInterruption())
                            pilot.Tick();
                    }
                    PlayTheMiniGame(pilot);
                    pilot.Press("Continue").Perform();
                },
                240
            );

        /// <summary>
        /// Once the sniper has taken over: zooms, brings the crosshair onto the chest of the guard nearest a place, and
        /// fires until the sniper hands back.
        /// </summary>
        public Errand Snipe(Vector3 guardNear) =>
            new(
                "take the sniper's shot",
                () =>
                {
                    pilot.Trouble = "the sniper never took over";
                    while (pilot.App.World.First<ShootUiController>() is not { IsRunning: true })
                        if (!pilot.HandleInterruption())
                            pilot.Tick();
                    var screen = pilot.App.World.First<ShootUiController>()!;
                    while (screen.shootHandling.tipPanel is { IsActive: true })
                        if (!pilot.HandleInterruption())
                            pilot.Tick();
                    pilot.Idle(Moment);
                    pilot.Hands.Tap(Key.MouseRight);
                    pilot.Idle(Moment);
                    pilot.Trouble = "the sniper never hit his man";
                    TakeTheShot(pilot, screen, guardNear);
                },
                60
            );

        /// <summary>Puts his back to the wall that is offered, and waits there a while.</summary>
        public Errand BackToTheWall(float seconds) =>
            new(
                "take cover",
                () =>
                {
                    pilot.Press(Key.Space).Perform();
                    pilot.Idle(seconds);
                }
            );
    }

    private static void PlayTheMiniGame(Pilot pilot)
    {
        switch (pilot.App.World.First<Game_Controller>()!.CurrentLock)
        {
            case Game_Controller.Level_Design.Lock_Term.Passcode:
                pilot.UseKeypad().Perform();
                break;
            case Game_Controller.Level_Design.Lock_Term.Laptop:
                pilot.HackLaptop().Perform();
                break;
            default:
                pilot.PickLock().Perform();
                break;
        }
    }

    /// <summary>Steers the sniper's view onto his man's chest, and fires whenever it rests there.</summary>
    private static void TakeTheShot(Pilot pilot, ShootUiController screen, Vector3 guardNear)
    {
        var shot = screen.shootHandling;
        var look = shot.Object.GetInChildren<MouseLookingSecondPlayer>()!;
        var target = pilot
            .App.World.All<EnemyCommonBehaviour>()
            .Where(guard => !guard.Death_Chk)
            .MinBy(guard => guard.Object.Position.DistanceTo(guardNear))!;
        while (shot.sniperPlayerUiPanel.IsActive && !target.Death_Chk)
        {
            var lens = shot.sniperCamera.Object;
            var way = target.Object.Position + Vector3.Up * SniperAimHeight - lens.Position;
            var (yaw, pitch) = (Angles.YawOf(lens.Forward), Angles.PitchOf(lens.Forward));
            var error = new Vector2(Angles.Delta(yaw, Angles.YawOf(way)), Angles.PitchOf(way) - pitch);
            var tolerance = Angles.ToDegrees * SniperMarkRadius / MathF.Max(1, way.Length());
            if (error.Length() <= tolerance)
            {
                pilot.Hands.Tap(Key.MouseLeft);
                pilot.Idle(Moment);
            }
            else
            {
                pilot.Hands.MoveMouse(error * SniperSteadiness / look.ViewDegreesPerPixel);
                pilot.Tick();
            }
        }
        while (shot.sniperPlayerUiPanel.IsActive)
            pilot.Tick();
    }

    /// <summary>The lights are what the screen shows; a wire is cut when both stand on it.</summary>
    private static void CutTheWires(Pilot pilot, Laser_Hack hack)
    {
        pilot.Trouble = "the wires would not be cut";
        while (hack.IsCutting)
        {
            if (hack.AL_Num == hack.BL_Num && !hack.Wire_Chk[hack.AL_Num])
            {
                pilot.Hands.Tap(Key.Digit1 + hack.AL_Num);
                pilot.Idle(Moment);
            }
            else
                pilot.Tick();
        }
    }
}
