namespace Yardbird.Tests.Game.Frontend;

/// <summary>A network whose every answer is the test's to give, so that it can fail as the house never does.</summary>
internal sealed class ScriptedNetwork : IAdvertNetwork
{
    private readonly Dictionary<string, (Action Succeed, Action<string> Fail)> pending = [];
    private readonly List<AdvertRequest> requests = [];

    public bool HasConsent { get; set; }
    public Action? Ready { get; private set; }
    public List<(string Unit, AdvertCallbacks Callbacks)> Shown { get; } = [];
    public List<View> Views { get; } = [];
    public IReadOnlyList<AdvertRequest> Requests => requests;

    /// <summary>The units that were asked for since the last look.</summary>
    public string TakeRequests()
    {
        var units = string.Join(' ', requests.Select(request => request.Unit));
        requests.Clear();
        return units;
    }

    public void Deliver(string unit) => pending[unit].Succeed();

    public void Refuse(string unit) => pending[unit].Fail("No fill.");

    public void Start(Action ready) => Ready = ready;

    public void Load(
        AdvertFormat format,
        AdvertRequest request,
        Action<IFullScreenAdvert> loaded,
        Action<string> failed
    ) => Ask(request, () => loaded(new Advert(this, request.Unit)), failed);

    public IBannerView CreateBanner(BannerSize size, AdvertPosition position)
    {
        Views.Add(new(this) { Position = position });
        return Views[^1];
    }

    private void Ask(AdvertRequest request, Action loaded, Action<string> failed)
    {
        requests.Add(request);
        pending[request.Unit] = (loaded, failed);
    }

    internal sealed class View(ScriptedNetwork network) : IBannerView
    {
        public AdvertPosition Position { get; set; }
        public bool IsShown { get; set; }

        public void Load(AdvertRequest request, Action loaded, Action<string> failed, AdvertCallbacks callbacks) =>
            network.Ask(request, loaded, failed);

        public void Destroy() => network.Views.Remove(this);
    }

    private sealed class Advert(ScriptedNetwork network, string unit) : IFullScreenAdvert
    {
        public bool CanShow { get; private set; } = true;

        public void Show(AdvertCallbacks callbacks)
        {
            CanShow = false;
            network.Shown.Add((unit, callbacks));
        }
    }
}
