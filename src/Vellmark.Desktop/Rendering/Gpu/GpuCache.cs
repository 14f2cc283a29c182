namespace Vellmark.Desktop.Rendering;

/// <summary>Keeps what was made on the graphics card for each key, and frees what has long gone unused.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> make)
    where TKey : notnull
    where TValue : IDisposable
{
    private const int FramesBetweenSweeps = 1800;

    private readonly Dictionary<TKey, TValue> values = [];
    private readonly HashSet<TKey> used = [];
    private int frames;

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            return values.TryGetValue(key, out var value) ? value : values[key] = make(key);
        }
    }

    public void EndFrame()
    {
        if (++frames % FramesBetweenSweeps != 0)
            return;
        foreach (var (key, value) in values)
            if (!used.Contains(key) && values.Remove(key))
                value.Dispose();
        used.Clear();
    }
}
