/*
 * Queues meshes and debug lines from callers that own no object, and passes them to a draw list in
 * AddTo. Every entry point starts with ForgetEarlierFrames, so the first call of a new frame
 * clears what is stale and nobody need reset the queue. AddTo leaves the queue as it is, so
 * several lists can take it within one frame.
 */
namespace Vellmark.Engine.Graphics;

/// <summary>Draws things that have no object, for the current frame only.</summary>
public static class ThisFrame
{
    private static readonly List<(Mesh Mesh, int SubMesh, Material Material, Matrix4x4 Placement, int Layer)> meshes =
    [];
    private static readonly List<(Vector3 From, Vector3 To, Color Color, float Until)> lines = [];
    private static int frame;

    public static void DrawMesh(Mesh mesh, Material material, in Matrix4x4 placement, int layer = 0)
    {
        ForgetEarlierFrames();
        for (var i = 0; i < mesh.SubMeshes.Length; i++)
            meshes.Add((mesh, i, material, placement, layer));
    }

    /// <summary>Draws the first sub-mesh once for each placement.</summary>
    public static void DrawInstances(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements, int layer = 0)
    {
        ForgetEarlierFrames();
        foreach (var placement in placements)
            meshes.Add((mesh, 0, material, placement, layer));
    }

    /// <summary>A thin line over everything else, as an aid in development. It may be asked to stay longer.</summary>
    public static void DrawDebugLine(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        ForgetEarlierFrames();
        lines.Add((from, to, color, Time.Now + seconds));
    }

    internal static void AddTo(DrawList list, int cullingMask)
    {
        ForgetEarlierFrames();
        // Layer 3 passes if the mask has the bit of value 8. The shift count wraps at 32, so
        // layers need to lie within 0 to 31.
        foreach (var (mesh, subMesh, material, placement, layer) in meshes)
            if ((cullingMask & (1 << layer)) != 0)
                list.Add(mesh, subMesh, material, placement);
        var lift = -list.View.Forward * Shape.OverEverything;
        foreach (var (from, to, color, _) in lines)
            list.Flats.Stroke(from + lift, to + lift, list.View.Forward, 0.1f, color);
    }

    private static void ForgetEarlierFrames()
    {
        // Without this, a second call in the same frame would wipe what the first had queued.
        if (frame == Time.Frame)
            return;
        frame = Time.Frame;
        meshes.Clear();
        // With no extra seconds, Until equals the time of the call, so the equality drops the line
        // next frame even if the clock stood still.
        lines.RemoveAll(static line => line.Until <= Time.Now);
    }
}
