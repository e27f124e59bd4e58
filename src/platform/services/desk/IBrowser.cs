namespace Yardbird.Platform.Services;

public interface IBrowser
{
    /// <summary>Hands the page over, and doesn't learn whether it opened.</summary>
    void Open(WebAddress page);
}

/// <summary>For a host without a desktop: it only remembers what was asked for.</summary>
public sealed class BrowserHistory : IBrowser
{
    public List<WebAddress> Pages { get; } = [];

    public void Open(WebAddress page) => Pages.Add(page);
}
