using Yardbird.Content.Scenes;
using Yardbird.Game.Frontend;

namespace Yardbird.Tests.Game.Frontend;

/// <summary>The service as the game sets it up, on a network that the test answers for.</summary>
public sealed class TierTests : IDisposable
{
    private readonly ScriptedNetwork network = new();
    private readonly List<string> log = [];
    private App app = null!;
    private App.Scope scope;

    private static AdmobAdsManager Service => AdmobAdsManager.Instance!;

    [Theory]
    [InlineData(false, "app-open banner-high interstitial-high", "big-high", "rewarded-high video-high")]
    [InlineData(true, "", "", "rewarded-high")]
    public void The_first_loads_are_spread_out(bool review, string atOnce, string afterThree, string afterFive)
    {
        Start(review);
        app.PlaySeconds(10);
        network.Ready!();
        Assert.Equal(atOnce, network.TakeRequests());
        app.PlaySeconds(3);
        Assert.Equal(afterThree, network.TakeRequests());
        app.PlaySeconds(2);
        Assert.Equal(afterFive, network.TakeRequests());
    }

    [Theory]
    [InlineData("Android OS 8.1.0 / API-27", 1023, false)]
    [InlineData("Android OS 8.1.0 / API-27", 1024, true)]
    [InlineData("Android OS 8", 512, true)]
    public void A_frail_device_gets_no_adverts(string system, int megabytes, bool starts)
    {
        Start(device: new(system, megabytes));
        Service.ShowRewardedVideo();
        Assert.Equal((starts, starts), (network.Ready is not null, log.Contains("No Video Available!")));
    }

    [Fact]
    public void The_network_hears_the_answer_that_the_player_gave()
    {
        Start();
        Assert.False(network.HasConsent);
        foreach (var answer in (bool[])[true, false])
        {
            app.Consent.Answer(answer);
            app.Tick();
            Assert.Equal(answer, network.HasConsent);
        }
    }

    [Fact]
    public void A_family_game_with_one_unit_a_format_asks_for_the_lowest_and_nothing_personal()
    {
        Start();
        Service.FamilyGame = true;
        Service.UseInterstitial3Ids = Service.UseRewarded3Ids = Service.UseRewardedInterstitial3Ids = false;
        Service.LoadOpenApp();
        Service.ShowInterstitial();
        Service.ShowRewardedVideo();
        Assert.Equal([null, "1", "1", "1"], network.Requests.Select(request => request.Extras?["npa"]));
        Assert.Equal("app-open interstitial-low video-low rewarded-low", network.TakeRequests());
    }

    [Fact]
    public void Interstitials_step_down_when_they_fail_to_show_but_not_when_they_fail_to_load()
    {
        Start();
        Service.ShowInterstitial();
        network.Refuse("interstitial-high");
        Assert.Equal("interstitial-high", network.TakeRequests());

        foreach (var (tier, next) in new[] { ("high", "medium"), ("medium", "low"), ("low", "low") })
        {
            network.Deliver($"interstitial-{tier}");
            Service.ShowInterstitial();
            network.Shown[^1].Callbacks.Failed!("Broken.");
            Assert.Equal($"interstitial-{next}", network.TakeRequests());
        }
    }

    [Fact]
    public void Rewarded_adverts_are_shown_best_first_across_both_formats()
    {
        string[] bestFirst =
        [
            "video-high",
            "video-medium",
            "rewarded-high",
            "rewarded-medium",
            "video-low",
            "rewarded-low",
        ];
        Start();
        Service.RequestRewardedInterstitialHigh();
        network.Refuse("rewarded-high");
        network.Refuse("rewarded-medium");
        network.Refuse("rewarded-low");
        Assert.Equal("rewarded-high rewarded-medium rewarded-low", network.TakeRequests());
        Array.ForEach(Enum.GetValues<Tier>(), Service.RequestRewardedVideo);
        var heard = new List<string>();
        Service.OnRewardedVideoCompleted.AddListener(Service, () => heard.Add("video"));
        Service.OnRewardedInterstitialCompleted.AddListener(Service, () => heard.Add("rewarded"));

        for (var i = 0; i < bestFirst.Length; i++)
        {
            Array.ForEach(bestFirst[i..], network.Deliver);
            Service.ShowRewardedVideo();
            network.Shown[^1].Callbacks.Rewarded!();
        }
        Assert.Equal(bestFirst, network.Shown.Select(shown => shown.Unit));
        Assert.Equal(bestFirst.Select(unit => unit.Split('-')[0]), heard);
    }

    [Fact]
    public void A_reward_passes_over_listeners_that_are_gone_and_stops_at_one_that_throws()
    {
        Start(failFast: false);
        var (gone, heard) = (app.World.Create("Screen"), "");
        AdmobAdsManager.ListenForRewards(gone, () => heard += "gone");
        AdmobAdsManager.ListenForRewards(Service, () => heard += "first");
        AdmobAdsManager.ListenForRewards(Service, () => throw new InvalidOperationException("Out of stock"));
        AdmobAdsManager.ListenForRewards(Service, () => heard += "last");
        gone.Destroy();
        app.Tick();

        Service.RequestRewardedVideoHigh();
        network.Deliver("video-high");
        Service.ShowRewardedVideo();
        network.Shown[0].Callbacks.Rewarded!();
        Assert.Equal("first", heard);
        Assert.Contains(log, line => line.Contains("Out of stock"));
    }

    [Fact]
    public void A_banner_slot_steps_down_to_a_tier_that_loads_and_shows_one_view_at_a_time()
    {
        Start();
        Service.LoadBanner();
        network.Refuse("banner-high");
        network.Deliver("banner-medium");
        Assert.Equal([false, true], network.Views.Select(view => view.IsShown));

        Service.LoadBanner();
        network.Deliver("banner-high");
        AdsManager.Instance!.HideBannerAll();
        AdsManager.Instance.ShowBannerTop();
        Assert.DoesNotContain(network.Views, view => view.IsShown);
        AdsManager.Instance.ShowBannerAll(AdvertPosition.Top);
        Assert.Equal(
            [(true, AdvertPosition.Top), (false, AdvertPosition.Bottom)],
            network.Views.Select(view => (view.IsShown, view.Position))
        );

        Service.Banners[0].Banner.DestoryBanner();
        Service.LoadBigBanner();
        network.Deliver("big-high");
        Assert.False(Assert.Single(network.Views).IsShown);
    }

    public void Dispose()
    {
        scope.Dispose();
        app.Dispose();
    }

    private void Start(bool review = false, Device? device = null, bool failFast = true)
    {
        app = new(
            new AppOptions
            {
                Settings = review ? RemoteSettings.Defaults : HouseAdvertTests.AllFormats,
                Device = device ?? Device.Typical,
                LogLine = log.Add,
                FailFast = failFast,
            }
        );
        scope = app.Enter();
        app.World.Build(() => AdvertServices.Add(app));
        Service.network = network;
        app.World.All<AdmobBanner>().ForEach(slot => slot.network = network);
        app.Tick();
    }
}
