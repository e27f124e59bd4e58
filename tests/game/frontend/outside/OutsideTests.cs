/*
 * Exercises the parts of the game that reach outside it: the adverts file that is downloaded and
 * copied into the store, the connection probe, and analytics held back until consent is answered.
 * The adverts tests go through a real loopback server and read the store and the captured log
 * lines. The probe tests use a network whose replies the test holds, so that timing is under its
 * control. Components are added through one helper, which enters the app's scope and ticks once
 * before handing them back.
 */
using Yardbird.Game.Frontend;
using Yardbird.Tests.Platform.Services;

namespace Yardbird.Tests.Game.Frontend;

public sealed class OutsideTests
{
    private const string Ids =
        "<AdID_Android><AdmobBanner>b<i>1</i></AdmobBanner>"
        + "<AdmobInterstitials/><Heyzap/><Corvane/><Analytics/></AdID_Android>";
    private const string Switches =
        "<AdSettings><Banner>on</Banner><OnPlay/><Pause/><Home/><Replay/><Exit>off</Exit></AdSettings>";

    /// <summary>
    /// Inner markup is flattened, so b&lt;i&gt;1&lt;/i&gt; is stored as b1. A file with no settings
    /// block is accepted, but a block that lacks some of its switches is reported as an error, with
    /// the values read before that left in the store. A truncated document or one with a document
    /// type stores none of the three keys.
    /// </summary>
    [Theory]
    [InlineData($"<AdsData>{Switches}{Ids}</AdsData>", "b1 on off", false)]
    [InlineData($"<AdsData>{Ids}</AdsData>", "b1 - -", false)]
    [InlineData($"<AdsData>{Ids}<AdSettings><Banner>on</Banner><Exit/></AdSettings></AdsData>", "b1 on -", true)]
    [InlineData($"<AdsData>{Ids}", "- - -", true)]
    [InlineData($"<!DOCTYPE AdsData [<!ENTITY e SYSTEM 'file:///etc/hosts'>]><AdsData>{Ids}</AdsData>", "- - -", true)]
    public void The_adverts_file_is_copied_as_far_as_it_is_sound(string xml, string stored, bool isFaulty)
    {
        using var app = Fetch(xml, out var log);

        string[] keys = ["AdmobBannerID", "Banner", "Exit"];
        // The dash is the default for a key that isn't stored, which tells a missing value from an
        // empty one.
        Assert.Equal(stored, string.Join(' ', keys.Select(key => app.Store.GetString(key, "-"))));
        Assert.Equal(isFaulty, log[^1].StartsWith("ERROR: "));
    }

    [Fact]
    public void A_fetched_file_is_logged_short_and_on_one_line_however_it_is_made()
    {
        // The padding carries line breaks and text that looks like an error entry. Written out
        // raw, it would break the one-line rule and flood the log.
        var padding = string.Concat(Enumerable.Repeat("\nERROR: forged\r\n", 10_000));
        var banner = new string('b', 5_000) + "\n";
        var xml = $"<AdsData><!--{padding}-->{Ids.Replace("b<i>1</i>", banner)}</AdsData>";
        using var app = Fetch(xml, out var log);

        // Shortening applies to the log alone: the store must hold all 5,001 characters, the
        // trailing line break included.
        Assert.Equal(banner, app.Store.GetString("AdmobBannerID"));
        // Twice the excerpt's limit leaves room for the words around the excerpt, such as the
        // prefix and the character count.
        Assert.All(log, line => Assert.InRange(line.Length, 1, 2 * Excerpt.LongestShown));
        Assert.All(log, line => Assert.DoesNotContain('\n', line));
        Assert.StartsWith("Loaded following XML <AdsData><!--\\nERROR: forged\\r\\n", log[0]);
        Assert.EndsWith($"({xml.Length:N0} characters in all)", log[0]);
        Assert.DoesNotContain(log, line => line.StartsWith("ERROR"));
    }

    /// <summary>
    /// With no threshold set, 129 passes and 130 fails, so the default is 130 and the comparison is
    /// strict. A threshold of 200 lets 130 through. A null time means that no reply comes at all.
    /// </summary>
    [Theory]
    [InlineData(129, "null", true)]
    [InlineData(130, "null", false)]
    [InlineData(130, "200", true)]
    [InlineData(null, "null", false)]
    public void A_connection_is_good_when_it_answers_under_the_threshold(int? time, string threshold, bool isGood)
    {
        var network = new HeldNetwork();
        var settings = RemoteSettings.Parse($$"""{ "pingHost": "far", "pingThreshold": {{threshold}} }""");
        using var app = new App(new() { Settings = settings, Network = network });
        var probe = Add<InternetConnectivity>(app);
        List<bool> answers = [];

        probe.CheckInternetConnection((ok, _) => answers.Add(ok));
        // The second request arrives while the first is still waiting for its reply, and the two
        // together must yield a single answer.
        probe.CheckInternetConnection((ok, _) => answers.Add(ok));
        app.PlaySeconds(0.5f);
        if (time is not null)
            network.Reply.SetResult(time);
        // In the null case the reply is never completed, so the negative answer has to come from
        // the probe giving up by itself within this time.
        app.PlaySeconds(5);

        Assert.Equal([isGood], answers);
    }

    [Fact]
    public void Without_addresses_the_network_is_left_alone()
    {
        var network = new HeldNetwork();
        // No settings are passed, so neither component has an address to use, and the held network
        // records any attempt to use it.
        using var app = new App(new() { Network = network });
        Add<LoadXML>(app);
        Add<InternetConnectivity>(app).CheckInternetConnection((ok, _) => Assert.False(ok));
        app.PlaySeconds(1);

        Assert.False(network.WasUsed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Analytics_wait_for_the_answer_and_obey_it(bool granted)
    {
        var log = new RecentAnalytics();
        using var app = new App(new() { AnalyticsLog = log });
        var analytics = Add<FirebaseInitialize>(app);
        analytics.SetEvent("early");
        Assert.Empty(log.Lines);

        app.Consent.Answer(granted);
        analytics.SetEventWithParam("shop", "kits", 2);

        // Assert.Collection demands exactly these two lines in this order, so the event sent
        // before the answer must not turn up later, even when consent is granted.
        if (granted)
            Assert.Collection(
                log.Lines,
                login => Assert.Contains("\"login\",\"allow_personalised_ads\":\"true\"", login),
                shop => Assert.Contains("{\"kits\":2}", shop)
            );
        else
            Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Serves the document, lets the game fetch it and copy it, and gives the lines that this logged.
    /// </summary>
    private static App Fetch(string xml, out List<string> log)
    {
        using var server = new Loopback(xml);
        // A lambda can't capture an out parameter, so the callback fills this local list and the
        // caller receives the same one.
        List<string> lines = [];
        log = lines;
        var settings = RemoteSettings.Parse($$"""{ "adsDataAddress": "{{server.Address}}" }""");
        var app = new App(
            new()
            {
                Settings = settings,
                Network = new SystemNetwork(),
                LogLine = lines.Add,
            }
        );
        Add<LoadXML>(app);
        // The download runs in real time, not on the game's clock, so each check waits up to 10 ms
        // for the first log line instead of racing through frames.
        app.PlayUntil(() => SpinWait.SpinUntil(() => lines.Count > 0, millisecondsTimeout: 10));
        // The extra frames let the copying finish and log its outcome before the caller looks at
        // the store and the last line.
        app.Play(2);
        return app;
    }

    private static T Add<T>(App app)
        where T : Component, new()
    {
        using var scope = app.Enter();
        var component = app.World.Create(typeof(T).Name).Add(new T());
        app.Tick();
        return component;
    }

    private sealed class HeldNetwork : INetwork
    {
        public TaskCompletionSource<int?> Reply { get; } = new();
        public bool WasUsed { get; private set; }

        /// <summary>
        /// This source is kept nowhere, so a fetch stays pending for good, while a ping ends when
        /// the test completes Reply.
        /// </summary>
        public Task<Download> Fetch(WebAddress address) => Use(new TaskCompletionSource<Download>());

        public Task<int?> Ping(string host) => Use(Reply);

        private Task<T> Use<T>(TaskCompletionSource<T> answer)
        {
            WasUsed = true;
            return answer.Task;
        }
    }
}
