/*
 * Shows a house banner in a strip that the artwork makes. Loads, clicks and impressions all go
 * through the house's answer queue, so listeners hear of them when the queue is next delivered and
 * not inside the call.
 */
namespace Yardbird.Platform.Services;

public sealed partial class HouseAdverts
{
    private sealed class Banner : IBannerView
    {
        private readonly HouseAdverts house;
        private readonly UiElement strip;
        private AdvertCallbacks callbacks = new();

        public Banner(HouseAdverts house, BannerSize size)
        {
            this.house = house;
            // The lambda reads the field when the click comes, so the click goes to the listener
            // of the latest load that arrived.
            strip = house.Artwork.CreateBanner(size, () => house.answers.Enqueue(callbacks.Clicked));
        }

        public AdvertPosition Position
        {
            get;
            set => strip.At(AnchorOf(field = value));
        }

        public bool IsShown
        {
            get => strip.Object.IsActiveSelf;
            set => strip.Object.SetActive(value);
        }

        public void Load(AdvertRequest request, Action loaded, Action<string> failed, AdvertCallbacks listener)
        {
            house.Answer(request, Arrive, failed);

            void Arrive()
            {
                // The strip may have been destroyed while this answer waited in the queue; the
                // load then ends without a call to either callback.
                if (!strip.Exists())
                    return;
                callbacks = listener;
                loaded();
                house.CountImpression(callbacks);
            }
        }

        public void Destroy() => strip.Object.Destroy();

        private static Vector2 AnchorOf(AdvertPosition position) =>
            position switch
            {
                AdvertPosition.Top => Anchor.Top,
                AdvertPosition.Bottom => Anchor.Bottom,
                AdvertPosition.TopLeft => Anchor.TopLeft,
                AdvertPosition.TopRight => Anchor.TopRight,
                AdvertPosition.BottomLeft => Anchor.BottomLeft,
                _ => Anchor.BottomRight,
            };
    }
}
