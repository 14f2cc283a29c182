using System.Reflection;
using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>Reads the weights of Inter out of the package assembly that the build embeds.</summary>
internal static class InterPackage
{
    private static readonly Dictionary<string, byte[]> files = ReadFiles();

    public static SKTypeface Load(string weight) => SKTypeface.FromData(SKData.CreateCopy(FileOf(weight)));

    public static byte[] FileOf(string weight) => files[$"Inter-{weight}.ttf"];

    /// <summary>
    /// The archive is an index (its length, a version, a count, then path, offset, size) and the data.
    /// </summary>
    private static Dictionary<string, byte[]> ReadFiles()
    {
        using var embedded = new BinaryReader(typeof(InterPackage).Assembly.GetManifestResourceStream("InterPackage")!);
        var package = Assembly.Load(embedded.ReadBytes((int)embedded.BaseStream.Length));
        using var archive = new BinaryReader(package.GetManifestResourceStream("!AvaloniaResources")!);

        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32();
        var index = new (string Path, int Offset, int Size)[archive.ReadInt32()];
        for (var i = 0; i < index.Length; i++)
            index[i] = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());

        var found = new Dictionary<string, byte[]>();
        foreach (var (path, offset, size) in index)
        {
            archive.BaseStream.Position = dataStart + offset;
            found[Path.GetFileName(path)] = archive.ReadBytes(size);
        }
        return found;
    }
}
