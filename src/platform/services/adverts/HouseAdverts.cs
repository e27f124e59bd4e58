namespace Yardbird.Platform.Services;

/// <summary>
/// The network that needs no network: its adverts are the game's own cards, the same for everybody, and nothing leaves
/// the machine. Play stands still beneath a card.
/// </summary>
public sealed partial class HouseAdverts(IHouseArtwork artwork) : Component, IAdvertNetwork, IInterlude
{
    public const float RewardSeconds = 5;

    private const string Currency = "USD";
    private const string NoUnit = "The request names no advert unit.";

    private readonly Queue<Action?> answers = new();
    private Card? showing;

    public bool HasConsent { get; set; }

    public override int Order => RunOrder.Platform;

    private IHouseArtwork Artwork => artwork;

    public void Start(Action ready) => answers.Enqueue(ready);

    public void Load(
        AdvertFormat format,
        AdvertRequest request,
        Action<IFullScreenAdvert> loaded,
        Action<string> failed
    ) => Answer(request, () => loaded(new Card(this, format)), failed);

    public IBannerView CreateBanner(BannerSize size, AdvertPosition position) =>
        new Banner(this, size) { Position = position, IsShown = false };

    void IInterlude.PlayFrame()
    {
        showing?.PlayFrame();
        DeliverAnswers();
    }

    protected override void OnFrame() => DeliverAnswers();

    private void Answer(AdvertRequest request, Action loaded, Action<string> failed) =>
        answers.Enqueue(request.Unit.Length > 0 ? loaded : () => failed(NoUnit));

    private void CountImpression(AdvertCallbacks callbacks)
    {
        answers.Enqueue(callbacks.Impression);
        answers.Enqueue(() => callbacks.Paid?.Invoke(0, Currency));
    }

    /// <summary>What an answer asks for in turn waits for the next frame, so a retry can't hang this one.</summary>
    private void DeliverAnswers()
    {
        for (var due = answers.Count; due > 0; due--)
            App.Log.Guard(this, answers.Dequeue());
    }
}
