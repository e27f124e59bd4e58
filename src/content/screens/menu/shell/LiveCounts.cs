using Yardbird.Game.Frontend;

namespace Yardbird.Content.Screens;

public static class LiveCounts
{
    /// <summary>Keeps a label showing a count from the save, whoever changes that.</summary>
    public static Label Counting(this Label label, string key) =>
        label.Showing(() => label.App.Store.CountOf(key), count => $"{count}");

    /// <summary>Keeps a label in step with a value, and only words it afresh when that has changed.</summary>
    public static Label Showing<T>(this Label label, Func<T> read, Func<T, string> word)
        where T : struct
    {
        T? shown = null;
        return label.EachFrame(() =>
        {
            var value = read();
            if (shown is not { } old || !EqualityComparer<T>.Default.Equals(old, value))
                (shown, label.Text) = (value, word(value));
        });
    }
}
