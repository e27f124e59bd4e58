using Yardbird.Game.Escape;

namespace Yardbird.Dev.Autopilot;

/// <summary>What only the escape's stages ask for: the goggles, the wire-cut hack, and the wall at one's back.</summary>
internal static class StageErrands
{
    private const float Moment = 0.3f;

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
