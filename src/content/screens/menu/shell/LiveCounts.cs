using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

public static class LiveCounts
{
    /// <summary>Keeps a label showing a count from the save, whoever changes that.</summary>
    public static Label Counting(this Label label, string key)
    {
        var shown = -1;
        return label.EachFrame(() =>
        {
            var count = label.App.Store.CountOf(key);
            if (count != shown)
                (shown, label.Text) = (count, $"{count}");
        });
    }
}
