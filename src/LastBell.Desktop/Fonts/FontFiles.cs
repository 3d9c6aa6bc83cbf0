using System.Reflection;

namespace LastBell.Desktop;

/// <summary>The files of the Inter typeface, which its package keeps in one resource of an assembly.</summary>
internal static class FontFiles
{
    public static byte[] Read(string fileName)
    {
        using var package = new BinaryReader(typeof(FontFiles).Assembly.GetManifestResourceStream("Inter")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);

        // The length of the index, a version, and the index: a count, then each file's path, offset and size.
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        for (var left = archive.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The font package lacks a file.", fileName);
    }
}
