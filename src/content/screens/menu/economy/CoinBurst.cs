/*
 * Puts fourteen coins into a widget and flings them outwards each time the component is enabled,
 * shrinking them to nothing on the way. Furnish prepares an existing widget, and Template does the
 * same for a new item.
 */
namespace Yardbird.Content.Screens;

/// <summary>Flings a ring of coins from the middle of its widget whenever it is shown.</summary>
internal sealed class CoinBurst : Component
{
    private const int Coins = 14;
    private const float Reach = 150;
    private const float Seconds = 0.9f;

    private static readonly BoxStyle Coin = new BoxStyle(Palette.Amber) { Border = new(Colour.Hex(0xFFE29A), 3) }.Pill;

    public static Template Template { get; } = new("Coin burst", item => Furnish(item.Add<Widget>()));

    public static Widget Furnish(Widget widget)
    {
        for (var i = 0; i < Coins; i++)
            widget.Panel(Coin).Sized(20);
        return widget.With(new CoinBurst());
    }

    protected override void OnEnabled()
    {
        // Takes each child for a coin, so the widget should hold nothing else.
        foreach (var (i, coin) in Object.Children.Index())
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * i / Coins);
            // Even angles, but a random distance from 90 to 150, so the ring looks ragged.
            var landing = new Vector2(cosine, sine) * Reach * App.EffectsRandom.Range(0.6f, 1);
            (coin.LocalPosition, coin.LocalScale) = (Vector3.Zero, Vector3.One);
            coin.SlideTo(landing, Seconds).Eased(Ease.OutCubic).Unscaled();
            coin.ScaleTo(0, Seconds).Eased(Ease.InCubic).Unscaled();
        }
    }
}
