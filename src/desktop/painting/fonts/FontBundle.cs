using System.Reflection.PortableExecutable;

namespace Yardbird.Desktop.Painting.Fonts;

/// <summary>
/// Takes font files out of the assembly that they are published in, which is read as data and never loaded.
/// </summary>
internal static class FontBundle
{
    public static byte[] Extract(string bundlePath, string fileName)
    {
        using var reader = new BinaryReader(new MemoryStream(OnlyResourceOf(bundlePath)));
        var dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32(); // The version of the index.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"{bundlePath} doesn't hold {fileName}.");
    }

    private static byte[] OnlyResourceOf(string assemblyPath)
    {
        using var assembly = new PEReader(File.OpenRead(assemblyPath));
        var address = assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress;
        var resources = assembly.GetSectionData(address).GetReader();
        return resources.ReadBytes(resources.ReadInt32());
    }
}
