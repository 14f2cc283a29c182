namespace Vellmark.Engine.Sound;

/// <summary>
/// Mixes everything that sounds into one stereo stream. The game aims the voices once a frame, and a sound device (on
/// its own thread) or a test draws the stream with <see cref="Render"/>.
/// </summary>
public sealed class SoundOutput
{
    public const int SampleRate = SoundClip.SampleRate;

    /// <summary>Voices beyond these, the least important, keep time in silence.</summary>
    private const int MostHeard = 32;

    /// <summary>Reached only when nothing draws the stream, so that one-shots never finish.</summary>
    private const int MostKept = 1024;

    /// <summary>A sound this far to one side of the listener is as far to that side as any gets.</summary>
    private const float PanDistance = 40;
    private const float WidestPan = 0.7f;

    private static readonly Comparison<Voice> ByImportance = (a, b) =>
        a.priority != b.priority ? a.priority.CompareTo(b.priority) : b.Loudness.CompareTo(a.Loudness);

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spare = [];
    private readonly Limiter limiter = new();

    /// <summary>
    /// Makes a clip before it plays, as a recording needs; otherwise it is silent until it has been made.
    /// </summary>
    public bool WaitsForClips { get; init; }

    /// <summary>Fills a buffer with the next stretch of sound, left and right in turn.</summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
            foreach (var voice in voices)
                voice.MixInto(stereo);
        limiter.Process(stereo);
    }

    internal Voice? Begin(SoundSource source, SoundClip clip, float seconds, float volume, bool oneShot)
    {
        if (WaitsForClips)
            clip.Samples();
        else
            clip.Prepare();

        lock (gate)
        {
            if (oneShot && voices.Count >= MostKept)
                return null;
            // A source remembers the voice of its clip, so only those of one-shots can be used again.
            var voice = oneShot && spare.TryPop(out var used) ? used : new Voice();
            voice.Begin(source, clip, seconds, volume, oneShot);
            voices.Add(voice);
            return voice;
        }
    }

    /// <summary>Brings every voice up to date with its source and the listener.</summary>
    internal void Aim()
    {
        var listener = SoundListener.Current;
        var (ears, right) =
            listener != null ? (listener.Position, listener.Object.Right) : (Vector3.Zero, Vector3.UnitX);
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].IsFinished)
                    Retire(i);
                else
                    Aim(voices[i], ears, right);
            }
            SilenceTheLeastImportant();
        }
    }

    private static void Aim(Voice voice, Vector3 ears, Vector3 right)
    {
        var source = voice.source;
        voice.stopping |= voice.isOneShot ? voice.stopsAtStart != source.Stops : !source.IsClipVoice(voice);
        voice.paused = !voice.isOneShot && source.IsPaused;
        if (voice.stopping || voice.paused)
        {
            voice.targetGain = Vector2.Zero;
            return;
        }
        voice.loops = !voice.isOneShot && source.Loop;
        voice.step = source.Pitch;
        voice.priority = source.Priority;
        voice.targetGain =
            Placement(source, ears, right) * voice.volume * Maths.Clamp01(source.Volume) * (source.Group?.Gain ?? 1);
    }

    private static Vector2 Placement(SoundSource source, Vector3 ears, Vector3 right)
    {
        if (source.SpatialBlend <= 0)
            return Vector2.One;
        var offset = source.Position - ears;
        var nearness = Maths.InverseLerp(source.MaxDistance, source.MinDistance, offset.Length());
        var pan = WidestPan * Maths.Clamp(Vector3.Dot(offset, right) / PanDistance, -1, 1);
        var placed = nearness * Vector2.Min(new Vector2(1 - pan, 1 + pan), Vector2.One);
        return Vector2.Lerp(Vector2.One, placed, source.SpatialBlend);
    }

    private void SilenceTheLeastImportant()
    {
        if (voices.Count <= MostHeard)
            return;
        voices.Sort(ByImportance);
        var heard = 0;
        foreach (var voice in voices)
            if (voice.Loudness > 0 && ++heard > MostHeard)
                voice.targetGain = Vector2.Zero;
    }

    private void Retire(int index)
    {
        if (voices[index].isOneShot)
            spare.Push(voices[index]);
        voices[index] = voices[^1];
        voices.RemoveAt(voices.Count - 1);
    }
}
