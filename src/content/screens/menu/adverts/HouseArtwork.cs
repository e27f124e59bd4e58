/*
 * Draws the adverts that the game makes for itself: one full-screen card, reused for each showing,
 * and a new button for each banner. Both take their words from one counter, so a tip just seen on
 * a banner is not the next one on the card. The two canvases are made on first use as children of
 * the home object, and so last as long as it does.
 */
namespace Yardbird.Content.Screens;

/// <summary>The look of the house adverts. Cards and banners take the tips in turn.</summary>
/// <param name="home">An object that outlives scenes.</param>
internal sealed class HouseArtwork(SceneObject home) : IHouseArtwork
{
    public const int CardSortOrder = 10_000;

    /// <summary>Above a screen, and below its dialogs if they have a canvas of their own.</summary>
    private const int BannerSortOrder = 1;
    private const float StripHeight = 50;

    /// <summary>
    /// Shared by the card and the banners; it only counts up, and NextTip wraps it.
    /// </summary>
    private int tipsShown;

    /// <summary>
    /// Made on first access, whichever method that is. Even HideCard builds it, and it starts
    /// hidden.
    /// </summary>
    private HouseCard Card => field ??= new(AddCanvas("Advert card", CardSortOrder), NextTip);
    private Canvas Banners => field ??= AddCanvas("Advert banners", BannerSortOrder);

    public void ShowCard(AdvertFormat format, Action clicked, Action close) => Card.Show(format, clicked, close);

    public void UpdateCard(float secondsShown, float? secondsToReward) => Card.Update(secondsShown, secondsToReward);

    public void HideCard() => Card.Hide();

    public UiElement CreateBanner(BannerSize size, Action clicked)
    {
        var banner = Banners.Button("Advert banner", Plates.Glass with { Colour = Palette.Panel });
        // The layout sizes the banner too: a rectangle gets both measures, a strip only its
        // height.
        var (icon, title, text) = size == BannerSize.Rectangle ? LayOutRectangle(banner) : LayOutStrip(banner);
        if (size == BannerSize.Standard)
            banner.Wide(320);
        banner.Label("AD", Fonts.Kicker with { Size = 10 }).Sized(22, 14).At(Anchor.TopRight, 4, 3);
        // The layouts leave the picture and both labels empty, so the first tip is filled in
        // before the caller gets the banner.
        Turn();
        return banner.OnClick(Turn).OnClick(clicked);

        void Turn()
        {
            var tip = NextTip();
            (icon.Sprite, icon.Colour, title.Text, text.Text) = (tip.Icon, tip.Colour, tip.Title, tip.Text);
        }
    }

    private static (Image Icon, Label Title, Label Text) LayOutStrip(Button banner) =>
        (
            banner.Tall(StripHeight).Image(null).Sized(24).At(Anchor.Left, 12),
            banner.Label("", Fonts.Strong.Left with { Size = 14 }).Inset(46, 2, 28, 30),
            banner.Label("", Fonts.Small.Left with { Size = 11 }).Inset(46, 19, 6, 2)
        );

    private static (Image Icon, Label Title, Label Text) LayOutRectangle(Button banner) =>
        (
            banner.Sized(300, 250).Image(null).Sized(64).At(Anchor.Top, y: 32),
            banner.Label("", Fonts.Heading with { Size = 23 }).Inset(16, 110, 16, 104),
            banner.Label("", Fonts.Small).Inset(22, 148, 22, 20)
        );

    /// <summary>
    /// With eight tips, the counts 0 to 7 give each once, and count 8 gives 8 % 8 = 0, the first
    /// again.
    /// </summary>
    private Tip NextTip() => Tip.All[tipsShown++ % Tip.All.Count];

    private Canvas AddCanvas(string name, int sortOrder) =>
        home.CreateChild(name).Add(new Canvas { SortOrder = sortOrder });
}
