namespace Yardbird.Platform.Services;

/// <summary>An http or https address. No other sort can be made, so no other can be opened or fetched.</summary>
public sealed record WebAddress
{
    private readonly string escaped;

    private WebAddress(string escaped) => this.escaped = escaped;

    public static WebAddress? From(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri.AbsoluteUri)
            : null;

    public override string ToString() => escaped;
}
