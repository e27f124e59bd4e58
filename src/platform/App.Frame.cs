namespace Yardbird.Platform;

public sealed partial class App
{
    /// <summary>Plays one frame of <see cref="Clock.FrameLength"/>. This is the order in which everything happens.</summary>
    public void Tick()
    {
        using var scope = Enter();
        Clock.BeginFrame();
        Input.BeginFrame();
        World.Components.StartNewcomers();
        Ui.Update();

        while (Clock.TryBeginPhysicsStep())
            StepPhysics();
        Physics.BlendPoses();

        World.Components.Run(Handler.Frame);
        Scheduler.Resume(Moment.Frame);
        Tweens.Update();
        Navigation.Update();
        Animation.Update();
        World.Components.Run(Handler.LateFrame);
        Scheduler.Resume(Moment.EndOfFrame);
        EndFrame();
    }

    /// <summary>Loads the first scene at once, so that the first frame has something to play.</summary>
    public void Start(string scene)
    {
        using var scope = Enter();
        Scenes.Load(scene);
        Scenes.LoadRequested();
    }

    private void StepPhysics()
    {
        World.Components.Run(Handler.PhysicsStep);
        Physics.Step();
        Scheduler.Resume(Moment.PhysicsStep);
        Clock.EndPhysicsStep();
    }

    private void EndFrame()
    {
        World.DestroyDoomed();
        Scenes.LoadRequested();
        Stage.Update();
        Audio.Update();
        Store.Flush();
    }
}
