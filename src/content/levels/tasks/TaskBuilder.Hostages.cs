using Yardbird.Game.Modes;

namespace Yardbird.Content.Tasks;

// Hostages: inmates held at a place, saved when their guards are all down, and lost when the hint's clock runs out.
internal sealed partial class TaskBuilder
{
    /// <summary>A hostage stands with his hands up.</summary>
    private static StateMachine HostagePose =>
        field ??= new("Hostage", machine => machine.Layer().State("Hands up", Reactions.HandsUp));

    /// <summary>
    /// Inmates held with their hands up at a place, and the seconds that the player has to free them.
    /// </summary>
    public void Hostages(Place at, int count, int seconds)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = at.Moved(right: (i - (count - 1) / 2f) * 1.2f);
            var inmate = Root.CreateChild("Hostage", spot.Position);
            inmate.Yaw = spot.Yaw;
            var figure = Figure.Create(inmate, Looks.Inmates[i % Looks.Inmates.Count]);
            figure.Object.Add(new Animator(HostagePose));
        }
        var timer = Game.ui.timerObj.Require<TimerController>();
        timer.totalTime = seconds;
        timer.timerType = TimerController.TimerType.oneBombPlantingTime;
        timer.RanOut += Game.hostagesBurnt;
        Root.Add(new HostageWatch { game = Game });
    }

    /// <summary>
    /// Shows the hint and its clock once play begins, and frees the hostages when the last enemy is down.
    /// </summary>
    private sealed class HostageWatch : Component
    {
        public GameControllerNew game = null!;
        private bool isHintShown;

        protected override void OnFrame()
        {
            if (!isHintShown && game.ui.hudParent.IsActive)
            {
                isHintShown = true;
                game.showHintMenu();
            }
            if (isHintShown && !game.HasEnded && App.World.All<TaskEnemy>().All(IsDown))
                game.setHostageLevelCompleted();
        }

        private static bool IsDown(TaskEnemy enemy) => enemy.Object.Get<EnemyCommonBehaviour>() is { Death_Chk: true };
    }
}
