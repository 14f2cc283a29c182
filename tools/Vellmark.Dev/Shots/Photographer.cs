using SkiaSharp;

namespace Vellmark.Dev.Shots;

/// <summary>Stages shots one after another in a single window and saves them.</summary>
public sealed class Photographer(Resolution size, string folder) : IDisposable
{
    private readonly VirtualScreen? screen = VirtualScreen.StartIfNeeded(size);
    private readonly GameWindow window = new(size, framesPerSecond: 0);

    /// <summary>False if staging failed or logged an error; a picture that could be taken is saved even so.</summary>
    public bool TryTake(Shot shot)
    {
        try
        {
            using var sandbox = shot.Begin();
            window.ReportSize();
            shot.Stage(sandbox);
            sandbox.Step(draw: window.Renderer.Draw);
            Save(shot.Name);
            window.Present();
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{shot.Name}: {error}");
            return false;
        }
    }

    public void Dispose()
    {
        window.Dispose();
        screen?.Dispose();
    }

    private void Save(string name)
    {
        using var picture = window.Renderer.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        File.WriteAllBytes(path, png.AsSpan());
        var stats = window.Renderer.Stats;
        Console.WriteLine($"{path} ({stats.DrawCalls} draw calls, {stats.Triangles} triangles)");
    }
}
