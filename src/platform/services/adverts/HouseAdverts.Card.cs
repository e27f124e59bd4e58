/*
 * Runs one showing of a full-screen house advert. Show either queues a refusal or opens the card,
 * which makes it the house's current card and the house the app's interlude. The house then passes
 * its frames on to PlayFrame until Close gives both up.
 */
namespace Yardbird.Platform.Services;

public sealed partial class HouseAdverts
{
    private sealed class Card(HouseAdverts house, AdvertFormat format) : IFullScreenAdvert
    {
        private const int RewardFrames = (int)(RewardSeconds * Clock.FramesPerSecond);

        private AdvertCallbacks callbacks = new();
        private int framesShown;

        public bool CanShow { get; private set; } = true;

        private bool IsRewarded => format is AdvertFormat.RewardedVideo or AdvertFormat.RewardedInterstitial;

        public void Show(AdvertCallbacks callbacks)
        {
            // Worked out before CanShow is cleared, or even a first call would be refused. A
            // refusal uses the card up too.
            var refusal =
                !CanShow ? "This advert has been shown already."
                : house.showing is not null ? "Another advert is showing."
                : null;
            CanShow = false;
            if (refusal is null)
                Open(callbacks);
            else
                house.answers.Enqueue(() => callbacks.Failed?.Invoke(refusal));
        }

        public void PlayFrame()
        {
            // The count only rises, so equality queues the reward once; a card closed sooner
            // brings Closed without it.
            if (++framesShown == RewardFrames && IsRewarded)
                house.answers.Enqueue(callbacks.Rewarded);
            Draw();
        }

        private void Open(AdvertCallbacks listener)
        {
            (callbacks, house.showing, house.App.Interlude) = (listener, this, house);
            house.Artwork.ShowCard(format, () => house.answers.Enqueue(callbacks.Clicked), Close);
            Draw();
            house.answers.Enqueue(callbacks.Opened);
            house.CountImpression(callbacks);
        }

        /// <summary>
        /// If a second had 60 frames, RewardFrames would be 300, and 120 frames shown would leave
        /// 180 / 60 = 3 seconds.
        /// </summary>
        private void Draw() =>
            house.Artwork.UpdateCard(
                framesShown * Clock.FrameLength,
                IsRewarded ? Math.Max(0, RewardFrames - framesShown) / (float)Clock.FramesPerSecond : null
            );

        private void Close()
        {
            (house.showing, house.App.Interlude) = (null, null);
            house.Artwork.HideCard();
            house.answers.Enqueue(callbacks.Closed);
        }
    }
}
