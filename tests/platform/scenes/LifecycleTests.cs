/*
 * Checks the order and timing of component handlers, destruction, scene loads and exceptions.
 * Probes write their handlers into the shared diary, and TakeDiary joins and empties it, so each
 * comparison covers what has happened since the last one. xUnit makes a new instance per test,
 * which gives each test an empty diary.
 */
namespace Yardbird.Tests.Platform.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> diary = [];

    [Fact]
    public void AControllerComesFirstInEveryRoundThoughItWasAddedLast()
    {
        using var app = TestApp.Empty();
        app.Tick();
        // The guard is added first but the controller is created first, so the handlers must wait
        // until the delegate has finished and then run round by round: both are created before
        // either is enabled.
        app.World.Build(() =>
        {
            app.World.Create("Guard").Add(new Probe(diary, "g"));
            app.World.Create("Level").Add(new Probe(diary, "c", RunOrder.Controller));
        });
        app.Tick();

        Assert.Equal(
            "c.created g.created c.enabled g.enabled c.started g.started c.step g.step c.frame g.frame c.late g.late",
            TakeDiary()
        );
    }

    [Fact]
    public void AComponentSleepsUntilItsParentIsShownAndStartsOnlyOnce()
    {
        using var app = TestApp.Empty();
        // With time stopped no physics step is due, which is why "step" is missing from the
        // expected texts while the frame handlers still run.
        app.Clock.TimeScale = 0;
        var parent = app.World.Create("Panel");
        // The parent is hidden before the child gets its component, so even the created handler is
        // held back.
        parent.SetActive(false);
        parent.CreateChild("Label").Add(new Probe(diary, "p"));
        app.Tick();
        Assert.Empty(diary);

        parent.SetActive(true);
        app.Tick();
        Assert.Equal("p.created p.enabled p.started p.frame p.late", TakeDiary());

        parent.SetActive(false);
        parent.SetActive(true);
        app.Tick();
        // A second showing enables the component again but must not start it again.
        Assert.Equal("p.disabled p.enabled p.frame p.late", TakeDiary());
    }

    [Fact]
    public void ACopyIsDestroyedWithItsChildrenWhenItsTimeIsUp()
    {
        using var app = TestApp.Empty();
        var rock = app.World.Spawn(new Template("Rock", copy => copy.CreateChild("Dust").Add(new Probe(diary, "d"))));
        var dust = rock.GetInChildren<Probe>();
        Assert.Same(rock, app.World.Find("Rock(Clone)"));

        rock.Destroy(afterSeconds: 0.5f);

        // Half a second at 60 frames a second is 30 frames.
        Assert.Equal(30, app.PlayUntil(() => !rock.Exists()));
        Assert.Null(dust.IfExists());
        Assert.Empty(app.World.Roots);
        // The last frame still runs to its late handler before the copy is taken down.
        Assert.EndsWith("d.late d.disabled d.destroyed", TakeDiary());
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheFrameAndSparesWhatOutlivesScenes()
    {
        Scene[] scenes = [new("First", BuildFirst), new("Second", app => app.World.Create("Newcomer"))];
        using var app = new App(new AppOptions { Scenes = scenes });
        using var scope = app.Enter();
        app.Start("First");

        app.Scenes.Load(1);
        // The load has only been requested, so the old scene's component is still there until the
        // frame ends.
        Assert.NotNull(Sole<Probe>.Instance);
        app.Tick();

        Assert.Equal(["Service", "Newcomer"], app.World.Roots.Select(root => root.Name));
        // The test sets this instance by hand in BuildFirst, and destroying the component must
        // clear it.
        Assert.Null(Sole<Probe>.Instance);

        void BuildFirst(App app)
        {
            app.World.Create("Service").OutlivesScene = true;
            Sole<Probe>.Instance = app.World.Create("Level").Add(new Probe(diary, "l"));
        }
    }

    [Fact]
    public void AnExceptionIsLoggedOnceWithItsObjectAndFailsOnlyAStrictHost()
    {
        using var forgiving = new App(new AppOptions { FailFast = false, LogLine = diary.Add });
        using var strict = TestApp.Empty();
        var framesAfter = 0;
        foreach (var app in new[] { forgiving, strict })
        {
            // The thrower is created before the counter, so the count shows that the rest of the
            // frame goes on after the exception.
            app.World.Create("Warden").Add(new EveryFrame(() => throw new InvalidOperationException()));
            app.World.Create("Guard").Add(new EveryFrame(() => framesAfter++));
        }

        forgiving.Play(3);

        Assert.Equal(3, framesAfter);
        // Three frames throw three times but leave a single line.
        Assert.Contains("Warden", Assert.Single(diary));
        Assert.Throws<GameFault>(strict.Tick);
    }

    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
