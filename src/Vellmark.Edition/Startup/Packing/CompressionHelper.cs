using System.IO.Compression;
using System.Text;

namespace Vellmark.Edition.Startup;

/// <summary>Packs and unpacks whole arrays with gzip.</summary>
public static class CompressionHelper
{
    public static byte[] Compress(byte[] data)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    public static byte[] Decompress(byte[] compressedData)
    {
        using var gzip = new GZipStream(new MemoryStream(compressedData), CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain);
        return plain.ToArray();
    }

    public static void TestCompression()
    {
        var plain = Encoding.UTF8.GetBytes("This is a test string to compress and decompress.");
        var packed = Compress(plain);
        Log.Info($"Original Size: {plain.Length} bytes, Compressed Size: {packed.Length} bytes");
        Log.Info($"Decompressed String: {Encoding.UTF8.GetString(Decompress(packed))}");
    }
}
