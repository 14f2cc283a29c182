namespace Vellmark.Engine.Sound;

/// <summary>One clip on its way to the speakers. The game thread aims it; the sound thread plays it.</summary>
internal sealed class Voice
{
    /// <summary>The most that a gain moves per sample: a full swing takes 5 ms, which is too slow to click.</summary>
    private const float Glide = 200f / SoundOutput.SampleRate;

    private const float FromShort = 1f / short.MaxValue;

    public SoundSource source = null!;
    public SoundClip clip = null!;
    public bool isOneShot;
    public int stopsAtStart;
    public float volume;
    public bool loops;
    public bool paused;
    public bool stopping;
    public int priority;

    /// <summary>Left and right.</summary>
    public Vector2 targetGain;

    /// <summary>Frames of the clip per frame of output; 0 until the voice is first aimed.</summary>
    public double step;

    private Vector2 gain;
    private double cursor;

    public bool IsFinished => (!loops && cursor >= clip.FrameCount) || (stopping && gain == Vector2.Zero);

    public float Loudness => targetGain.X + targetGain.Y;

    public void Begin(SoundSource from, SoundClip what, float seconds, float volumeScale, bool oneShot)
    {
        (source, clip, volume, isOneShot) = (from, what, volumeScale, oneShot);
        cursor = (double)seconds * SoundClip.SampleRate;
        stopsAtStart = from.Stops;
        loops = paused = stopping = false;
        gain = targetGain = Vector2.Zero;
        step = 0;
    }

    public void MixInto(Span<float> stereo)
    {
        var samples = clip.ReadySamples;
        // Music waits for its samples, so as not to set in half way through a bar; a one-shot would come too late.
        if (samples is null && !isOneShot)
            return;
        if (samples is null || (gain == Vector2.Zero && targetGain == Vector2.Zero))
        {
            if (!paused)
                Advance(step * stereo.Length / 2);
            return;
        }

        // A sound from its very start keeps its attack; one that comes in part-way glides in.
        if (cursor == 0 && !loops)
            gain = targetGain;
        for (var i = 0; i < stereo.Length && cursor < clip.FrameCount; i += 2)
        {
            gain += Vector2.Clamp(targetGain - gain, new Vector2(-Glide), new Vector2(Glide));
            var frame = Read(samples) * gain * FromShort;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            Advance(step);
        }
    }

    private Vector2 Read(short[] samples)
    {
        var index = (int)cursor;
        var next =
            index + 1 < clip.FrameCount ? index + 1
            : loops ? 0
            : index;
        return Vector2.Lerp(FrameAt(samples, index), FrameAt(samples, next), (float)(cursor - index));
    }

    private Vector2 FrameAt(short[] samples, int index) =>
        clip.Channels == 1 ? new Vector2(samples[index]) : new Vector2(samples[2 * index], samples[2 * index + 1]);

    private void Advance(double frames)
    {
        cursor += frames;
        if (loops && cursor >= clip.FrameCount)
            cursor %= clip.FrameCount;
    }
}
