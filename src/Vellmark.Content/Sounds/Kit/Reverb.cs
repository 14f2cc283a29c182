namespace Vellmark.Content.Sounds;

/// <summary>A soft-walled hall: damped echo loops side by side, blurred by two all-pass stages.</summary>
/// <param name="tail">Seconds until it has died away.</param>
/// <param name="stretch">Samples added to every loop; two halls that differ in it make a stereo pair.</param>
internal sealed class Reverb(float tail, int stretch = 0)
{
    private const float Damping = 0.35f;

    // Primes, so that the loops never fall into step.
    private readonly Loop[] echoes =
    [
        .. new[] { 809, 947, 1069, 1193, 1307, 1439 }.Select(size => new Loop(size + stretch, tail)),
    ];
    private readonly Loop[] blurs = [new(173 + stretch, tail), new(59 + stretch, tail)];

    public float Process(float input)
    {
        var sum = 0f;
        foreach (var echo in echoes)
        {
            echo.smoothed = echo.Oldest + Damping * (echo.smoothed - echo.Oldest);
            sum += echo.Oldest / 3;
            echo.Push(input + echo.smoothed * echo.feedback);
        }
        foreach (var blur in blurs)
        {
            var fed = sum + 0.6f * blur.Oldest;
            sum = blur.Oldest - 0.6f * fed;
            blur.Push(fed);
        }
        return sum;
    }

    private sealed class Loop(int size, float tail)
    {
        public readonly float feedback = MathF.Pow(0.001f, size / Patch.Rate / tail);
        public float smoothed;
        private readonly float[] line = new float[size];
        private int index;

        public float Oldest => line[index];

        public void Push(float sample)
        {
            line[index] = sample;
            index = index + 1 == line.Length ? 0 : index + 1;
        }
    }
}
