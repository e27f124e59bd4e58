namespace Yardbird.Dev.Autopilot;

/// <summary>
/// Plays one level as a person would. Walkthroughs are written in its errands, which are in errands/.
/// </summary>
internal sealed class Pilot : IDisposable
{
    /// <summary>A panel stays up this long before it is dismissed, so that it shows in the pictures.</summary>
    private const float ReadingSeconds = 0.6f;

    private readonly Walkthrough walkthrough;
    private readonly RunOptions options;
    private readonly HashSet<SceneObject> alerted = [];
    private App.Scope scope;
    private long frames;
    private long deadline = long.MaxValue;

    public Pilot(Walkthrough walkthrough, RunOptions options)
    {
        (this.walkthrough, this.options) = (walkthrough, options);
        Survey = options.SurveysView ? new() : null;
        Start(options.Save ?? new KeyValueStore());
    }

    public App App { get; private set; } = null!;
    public Mode Mode { get; private set; } = null!;
    public Hands Hands { get; private set; } = null!;
    public Legs Legs { get; private set; } = null!;

    /// <summary>Runs the same errands upright and heedless of whatever watches.</summary>
    public bool IsReckless => options.IsReckless;
    public float Seconds => frames * Clock.FrameLength;
    public int Alerts => alerted.Count;
    public int CheckpointsPassed { get; private set; }
    public Errand? Current { get; private set; }
    public ViewSurvey? Survey { get; }

    /// <summary>What the errand is waiting for, to be told if it never comes.</summary>
    public string Trouble { get; set; } = "";

    public void Do(Errand errand)
    {
        (Current, Trouble) = (errand, "");
        deadline = frames + (long)(errand.Patience * Clock.FramesPerSecond);
        options.Onlooker?.ErrandBegins(App, errand);
        try
        {
            errand.Perform();
        }
        finally
        {
            // Also when the level ends in the middle of it: a button still held would swallow the next click.
            Hands.LetGo();
            deadline = long.MaxValue;
        }
    }

    /// <summary>
    /// Plays one frame. Throws <see cref="RunEnded"/> once the level is over or patience has run out.
    /// </summary>
    public void Tick()
    {
        App.Tick();
        frames++;
        Mode.Observe();
        alerted.UnionWith(Mode.Alarmed);
        options.Onlooker?.FramePlayed(App);
        if (Survey?.FramePlayed(App, Mode) is { } lapse)
            options.Onlooker?.Noticed(App, lapse);
        if (Mode.Ending is { } ending)
            throw new RunEnded(ending);
        if (frames > deadline)
            throw RunEnded.Stuck(Trouble is "" ? "it took too long" : Trouble);
    }

    public void Idle(float seconds)
    {
        for (var until = Seconds + seconds; Seconds < until; )
            Tick();
    }

    /// <summary>Deals with whatever has to come before any errand, and says whether there was anything.</summary>
    public bool HandleInterruption()
    {
        if (Mode.IsShowingNotice)
        {
            Hands.LetGo();
            Idle(ReadingSeconds);
            Hands.Tap(Key.Enter);
            Idle(3 * Clock.FrameLength);
            return true;
        }
        if (Mode.MustTakeDown && !IsReckless)
        {
            Hands.LetGo();
            Hands.Tap(Key.E);
            Idle(ReadingSeconds);
            return true;
        }
        return !IsReckless && Mode.FightsBareHanded && Brawl.FightBack(this);
    }

    /// <summary>
    /// Marks where the game saves a checkpoint. A run that is to start from there has played up to it only to come by
    /// that save: it now quits, and starts the game again.
    /// </summary>
    public Errand Checkpoint() =>
        new(
            $"reach checkpoint {CheckpointsPassed + 1}",
            () =>
            {
                if (++CheckpointsPassed != options.Checkpoint)
                    return;
                Trouble = "the game saved no checkpoint";
                while (Mode.CheckpointsSaved < CheckpointsPassed)
                    if (!HandleInterruption())
                        Tick();
                Resume();
            }
        );

    public void Dispose()
    {
        scope.Dispose();
        if (App != options.Game)
            App.Dispose();
    }

    private void Resume()
    {
        Dispose();
        alerted.Clear();
        frames = 0;
        Start(App.Store, Mode.ChooseResume);
    }

    private void Start(KeyValueStore save, Action<KeyValueStore>? choose = null)
    {
        App = options.Game ?? walkthrough.Start(options.Seed, save, choose);
        scope = App.Enter();
        App.Tick();
        Mode = walkthrough.ModeOf(App);
        Hands = new(App.Input);
        Legs = new(Hands, Mode);
    }
}
