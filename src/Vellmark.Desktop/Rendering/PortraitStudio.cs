/*
 * Renders a single mesh into a temporary multisampled target and reads the result back as an
 * image. Take frames the mesh, puts all its sub-meshes in the draw list under one material, and
 * has the world painter draw them without shadows on a clear background. It all runs inside the
 * Skia bridge's Interrupt, and portraits share one draw list.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vellmark.Desktop.Rendering;

/// <summary>Takes <see cref="Portrait"/>s: the subject fills the frame, lit from the upper left.</summary>
internal sealed class PortraitStudio(GL gl, WorldPainter painter, SkiaBridge skia)
{
    private const float Margin = 1.08f;

    /// <summary>Outlines are as bold as in a picture of this many lines, whatever the portrait's size.</summary>
    private const float OutlineLines = 110;

    private readonly DrawList list = new();

    public SKImage Take(Portrait portrait) =>
        skia.Interrupt(() =>
        {
            var mesh = portrait.Subject;
            var view = Frame(mesh, Quaternion.Euler(portrait.Pitch, portrait.Yaw, 0));
            list.Begin(view);
            // Built from the view's own axes, so the light keeps its side whatever the pitch and
            // yaw.
            list.Lighting.SetSun(view.Right * 0.55f - view.Up * 0.55f + view.Forward * 0.6f, Vector3.One);
            for (var i = 0; i < mesh.SubMeshes.Length; i++)
                list.Add(mesh, i, portrait.Material, Matrix4x4.Identity);

            using var target = new FrameTarget(gl, new(portrait.Size, portrait.Size), samples: 4);
            painter.Paint(list, target, Color.Clear, shadowResolution: 0, OutlineLines);
            return skia.ReadBack(target.Size, SKAlphaType.Premul);
        });

    private static View Frame(Mesh mesh, Quaternion rotation)
    {
        // Turned into the camera's axes, so that the bounds measure what the camera sees. A mesh
        // without vertices makes Aggregate throw.
        var points = Array.ConvertAll(mesh.Vertices, vertex => Quaternion.Inverse(rotation) * vertex);
        var seen = new Bounds(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        // The longer side decides, as the frame is square: extents of 2 and 1 give a half size of
        // 2.16.
        var halfSize = Math.Max(seen.Extents.X, seen.Extents.Y) * Margin;
        // The extra unit at each end gives even a perfectly flat mesh some depth to lie in.
        return new(rotation * seen.Center, rotation, new(halfSize), -seen.Size.Z - 1, seen.Size.Z + 1);
    }
}
