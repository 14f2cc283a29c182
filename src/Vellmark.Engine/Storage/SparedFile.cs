using System.Text.Json.Nodes;

namespace Vellmark.Engine.Storage;

/// <summary>
/// A record kept as JSON in a file and, written just after it, in a spare copy beside it, so that what damage from
/// outside takes from one the other still holds. It is read back value by value (<see cref="ValueByValue"/>): from
/// the file, as far as it reads, and from the spare where the file lost a value or holds it as the wrong type. A file
/// that cannot be read to its end yields to its spare, which was written with it.
/// </summary>
/// <param name="largest">Bytes. A copy far larger than the game ever writes is damaged, and is not read at all.</param>
public sealed class SparedFile(string path, long largest)
{
    public string Path => path;

    /// <summary>Beside the file, as VorerodIvodid_V4.spare.json.</summary>
    public string SparePath =>
        System.IO.Path.Combine(
            System.IO.Path.GetDirectoryName(path)!,
            $"{System.IO.Path.GetFileNameWithoutExtension(path)}.spare{System.IO.Path.GetExtension(path)}"
        );

    /// <exception cref="IOException">Either copy could not be written; the first failure is thrown.</exception>
    public void Write(ReadOnlySpan<byte> content, bool ownerOnly = false)
    {
        DataFolder.Write(path, content, ownerOnly);
        DataFolder.Write(SparePath, content, ownerOnly);
    }

    public void Write(string text, bool ownerOnly = false) =>
        Write(System.Text.Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <summary>Both copies read, the file's first.</summary>
    /// <param name="open">Turns a copy's bytes into its JSON, as a sealed file is opened; it throws
    /// <see cref="InvalidDataException"/> for bytes that do not open.</param>
    public SparedReading<T> Read<T>(Func<byte[], byte[]>? open = null)
        where T : new()
    {
        var file = Copy.Read(path, largest, open);
        var spare = Copy.Read(SparePath, largest, open);
        var fileCounts = file.Found && file.Fault is null;
        var (first, second) = fileCounts || !spare.Found ? (file.Tree, spare.Tree) : (spare.Tree, file.Tree);
        var alone = spare.Tree is JsonObject ? ValueByValue.Read<T>(spare.Tree, null, []) : default;
        if (first is not JsonObject && second is not JsonObject)
            return new(default, alone, file.Found || spare.Found, file.Fault, spare.Fault, [], Stale: false);
        List<string> mended = [];
        var value = ValueByValue.Read<T>(first, second, mended);
        var stale =
            !fileCounts
            || !spare.Found
            || spare.Fault is not null
            || mended.Count > 0
            || !file.Bytes.AsSpan().SequenceEqual(spare.Bytes);
        return new(value, alone, true, file.Fault, spare.Fault, mended, stale);
    }

    /// <summary>Keeps a file that did not read to its end, as Barleymead.damaged-20260314-090000.json.</summary>
    public void SetAside() => DataFolder.SetAside(path, DataFolder.DamagedPathOf(path));

    private sealed record Copy(bool Found, byte[] Bytes, JsonNode? Tree, string? Fault)
    {
        public static Copy Read(string path, long largest, Func<byte[], byte[]>? open)
        {
            byte[] bytes;
            try
            {
                if (!File.Exists(path))
                    return new(false, [], null, null);
                bytes = DataFolder.Read(path, largest);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                return new(true, [], null, error.Message);
            }
            try
            {
                var (tree, fault) = PartialJson.Read(open is null ? bytes : open(bytes));
                if (fault is null && tree is not JsonObject)
                    fault = "The file holds no record.";
                return new(true, bytes, tree, fault);
            }
            catch (InvalidDataException error)
            {
                return new(true, bytes, null, error.Message);
            }
        }
    }
}

/// <summary>What the two copies of a <see cref="SparedFile"/> yield.</summary>
/// <param name="Value">None when neither copy holds a record.</param>
/// <param name="Spare">What the spare copy holds by itself.</param>
/// <param name="Found">Either copy is there.</param>
/// <param name="Fault">Why the file could not be read to its end; none for a sound file and a missing one.</param>
/// <param name="Mended">The places of the values that did not come as they stood from the copy that counted.</param>
/// <param name="Stale">The copies should be written anew: they differ, or one is damaged or missing.</param>
public sealed record SparedReading<T>(
    T? Value,
    T? Spare,
    bool Found,
    string? Fault,
    string? SpareFault,
    IReadOnlyList<string> Mended,
    bool Stale
);
