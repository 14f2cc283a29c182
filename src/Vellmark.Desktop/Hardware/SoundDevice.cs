using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vellmark.Desktop.Hardware;

/// <summary>The machine's speakers, which draw the game's one stream of sound on a thread of their own.</summary>
public sealed class SoundDevice : IDisposable
{
    private const int Channels = 2;

    private static SoundOutput? playing;

    private readonly AudioStream stream;

    public unsafe SoundDevice()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        playing = Output = new SoundOutput();
        stream = Raylib.LoadAudioStream(SoundOutput.SampleRate, sampleSize: 32, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>None on a machine without a sound device.</summary>
    public SoundOutput? Output { get; }

    public void Dispose()
    {
        if (Output is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Without a sound card, Linux's sound library prints thirty lines about every one that it tried.</summary>
    private static unsafe void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Fill(void* buffer, uint frames) =>
        playing?.Render(new Span<float>(buffer, (int)frames * Channels));
}
