namespace Yardbird.Platform.Storage;

/// <summary>One file of <see cref="KeptWork"/>, handed to whatever works out its contents.</summary>
public sealed record KeptFile(KeptWork Work, string Name)
{
    public T? Read<T>(Func<Stream, T?> read)
        where T : class => Work.Read(Name, read);

    public bool Write(Action<Stream> write) => Work.Write(Name, write);

    /// <summary>For reading in place, a piece at a time, once <see cref="Read"/> has found the file whole.</summary>
    internal string Path => Work.PathOf(Name);
}
