namespace Yardbird.Platform.Storage;

public sealed class KeyValueStore
{
    public void Flush() { }
}
