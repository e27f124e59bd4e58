namespace Yardbird.Platform.Services;

public interface IClipboard
{
    void Copy(string text);
}

/// <summary>For a host without a desktop: a clipboard that no other program sees.</summary>
public sealed class PrivateClipboard : IClipboard
{
    public string Text { get; private set; } = "";

    public void Copy(string text) => Text = text;
}
