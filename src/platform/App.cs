namespace Yardbird.Platform;

/// <summary>
/// One running game: its world, its clock and the systems that move them. A host (the window, a test, a tool) makes
/// one, feeds it input and calls <see cref="Tick"/>. Apps share nothing, so any number can run side by side.
/// </summary>
public sealed partial class App : IDisposable
{
    [ThreadStatic]
    private static App? current;

    private readonly Dictionary<Type, object> shared = [];

    public App(AppOptions options)
    {
        Store = options.Store ?? new KeyValueStore();
        Log = new Log(options.LogLine, options.FailFast);
        Random = new RandomSource(options.Seed);
        EffectsRandom = new RandomSource(~options.Seed);
        World = new World(this);
        Scenes = new SceneLoader(this, options.Scenes);

        Calendar = options.Calendar;
        Settings = options.Settings;
        Browser = options.Browser;
        Clipboard = options.Clipboard;
        Network = options.Network;
        Device = options.Device;
        Consent = new Consent(Store);
        Analytics = new Analytics(options.AnalyticsLog, Consent, Calendar);

        Input = new InputState();
        Ui = new UiSystem(this);
        Physics = new PhysicsWorld(this);
        Navigation = new NavigationWorld(this);
        Animation = new AnimationSystem();
        Tweens = new TweenSystem(this);
        Stage = new Stage(this);
        Audio = new AudioSystem(this);
    }

    /// <summary>
    /// The app whose code is running on this thread. Statics such as <c>Instance</c> look through it.
    /// </summary>
    public static App Current => current ?? throw new InvalidOperationException("No app is running on this thread.");

    public Clock Clock { get; } = new();
    public KeyValueStore Store { get; }
    public Log Log { get; }

    /// <summary>Chance that decides anything in the game.</summary>
    public RandomSource Random { get; }

    /// <summary>
    /// Chance that is only seen or heard, kept apart so that a new spark never changes a play-through.
    /// </summary>
    public RandomSource EffectsRandom { get; }

    public ICalendar Calendar { get; }
    public RemoteSettings Settings { get; }
    public IBrowser Browser { get; }
    public IClipboard Clipboard { get; }
    public INetwork Network { get; }
    public Device Device { get; }
    public Consent Consent { get; }
    public Analytics Analytics { get; }

    public World World { get; }
    public SceneLoader Scenes { get; }
    public InputState Input { get; }
    public UiSystem Ui { get; }
    public PhysicsWorld Physics { get; }
    public NavigationWorld Navigation { get; }
    public AnimationSystem Animation { get; }
    public TweenSystem Tweens { get; }
    public Stage Stage { get; }
    public AudioSystem Audio { get; }

    /// <summary>The game has asked its host to close.</summary>
    public bool WantsToQuit { get; private set; }

    internal Scheduler Scheduler { get; } = new();

    public void Quit() => WantsToQuit = true;

    /// <summary>This app's one <typeparamref name="T"/>: the home of what would otherwise be a static field.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>
    /// Makes this the <see cref="Current"/> app until disposed, for hosts that look in between frames.
    /// </summary>
    public Scope Enter() => new(this);

    public void Dispose()
    {
        using var scope = Enter();
        World.DestroyEverything();
        Audio.Close();
        Store.Flush();
        Physics.Dispose();
    }

    public readonly struct Scope : IDisposable
    {
        private readonly App? previous;

        internal Scope(App app) => (previous, current) = (current, app);

        public void Dispose() => current = previous;
    }
}
