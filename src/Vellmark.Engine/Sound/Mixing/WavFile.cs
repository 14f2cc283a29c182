/*
 * Sizes are worked out from the sample count first, so the 44-byte header and then the samples go
 * out in order, without seeking back.
 */
namespace Vellmark.Engine.Sound;

/// <summary>Writes sound as a 16-bit WAV file.</summary>
public static class WavFile
{
    public static void Write(Stream stream, ReadOnlySpan<short> samples, int channels)
    {
        const short Uncompressed = 1;
        var bytes = samples.Length * sizeof(short);
        // The stream stays open for the caller to close.
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 8 samples give 36 + 16 = 52.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write((short)channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * channels * sizeof(short));
        writer.Write((short)(channels * sizeof(short)));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
            writer.Write(sample);
    }
}
