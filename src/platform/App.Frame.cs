namespace Yardbird.Platform;

public sealed partial class App
{
    /// <summary>
    /// While there is one, only it, the controls and the sound go on. A time scale of 0 would not do: many rules count
    /// frames, and the game sets the scale as it pleases.
    /// </summary>
    public IInterlude? Interlude { get; set; }

    /// <summary>
    /// Plays one frame of <see cref="Clock.FrameLength"/>. This is the order in which everything happens.
    /// </summary>
    public void Tick()
    {
        using var scope = Enter();
        if (Interlude is { } interlude)
        {
            PlayFrameOf(interlude);
            return;
        }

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

    private void PlayFrameOf(IInterlude interlude)
    {
        Input.BeginFrame();
        Ui.Update();
        interlude.PlayFrame();
        Audio.Update();
        Store.Flush();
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
