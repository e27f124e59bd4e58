namespace Yardbird.Platform.Storage;

/// <summary>One file of <see cref="KeptWork"/>, handed to whatever works out its contents.</summary>
public sealed record KeptFile(KeptWork Work, string Name)
{
    public byte[]? Read() => Work.Read(Name);

    public void Write(ReadOnlySpan<byte> bytes) => Work.Write(Name, bytes);
}
