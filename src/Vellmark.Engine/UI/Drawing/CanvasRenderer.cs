/*
 * Walks each canvas's object tree depth first and lets the graphics paint themselves through one
 * shared painter. World canvases are first gathered around the main camera, culled and sorted,
 * while screen canvases are drawn in the order of their list. Both kinds pass through DrawRoot
 * into the recursive DrawObject, which hands alpha down as an argument and keeps transforms and
 * clips on the surface's own stack of saved states.
 */
using SkiaSharp;

namespace Vellmark.Engine.UI;

/// <summary>
/// Draws every canvas onto a surface the size of the window: those in the world, then those on the screen.
/// </summary>
public sealed class CanvasRenderer : IDisposable
{
    /// <summary>A world canvas further outside the window than this share of its height is not drawn.</summary>
    private const float CullingMargin = 0.3f;

    private readonly Painter painter = new();
    private readonly SKRoundRect clip = new();
    private readonly List<Standing> standing = [];

    public void Draw(SKCanvas surface)
    {
        DrawWorldCanvases(surface);
        DrawScreenCanvases(surface);
    }

    public void DrawWorldCanvases(SKCanvas surface)
    {
        painter.Canvas = surface;
        var camera = Camera.Main;
        if (camera == null)
            return;
        GatherWorldCanvases(camera);
        var pixelsPerUnit = camera.PixelsPerUnit;
        foreach (var (canvas, point) in standing)
        {
            // Only scale and position are used, so a world canvas faces the viewer however its own
            // object is turned.
            var scale = canvas.Object.Scale * pixelsPerUnit;
            DrawRoot(canvas, new Matrix3x2(scale.X, 0f, 0f, scale.Y, point.X, point.Y));
        }
    }

    public void DrawScreenCanvases(SKCanvas surface)
    {
        painter.Canvas = surface;
        foreach (var canvas in ScreenCanvas.Shown)
            DrawRoot(canvas, Canvas.ToScreen(canvas.Object));
    }

    public void Dispose()
    {
        painter.Dispose();
        clip.Dispose();
    }

    private void GatherWorldCanvases(Camera camera)
    {
        // A negative inset enlarges: with a height of 1000 the view reaches 300 pixels past each
        // edge. Only the canvas's origin is tested against it, not its extent.
        var view = new Rect(Vector2.Zero, ScreenCanvas.Window).Inset(-CullingMargin * Display.Height);
        standing.Clear();
        foreach (var canvas in WorldCanvas.Shown)
        {
            var point = camera.WorldToScreen(canvas.Object.Position);
            if (view.Contains(new Vector2(point.X, point.Y)))
                standing.Add(new Standing(canvas, point));
        }
        // Lower orders come first; within an order the farthest comes first, so that nearer
        // canvases paint over it.
        standing.Sort(
            static (a, b) =>
                a.Canvas.Order != b.Canvas.Order ? a.Canvas.Order - b.Canvas.Order : b.Point.Z.CompareTo(a.Point.Z)
        );
    }

    private void DrawRoot(Canvas canvas, Matrix3x2 toScreen)
    {
        painter.Canvas.Save();
        // Puts the origin at the bottom left. With a height of 1000, a point 10 up is at -10 once
        // y is flipped, and lands on pixel row 990.
        painter.Canvas.Translate(0f, Display.Height);
        DrawObject(canvas.Object, toScreen, 1f);
        painter.Canvas.Restore();
    }

    private void DrawObject(SceneObject shown, Matrix3x2 toParent, float alpha)
    {
        // Nested groups multiply: 0.5 inside 0.5 leaves 0.25.
        if (shown.HasEnabled<FadeGroup>(out var group))
            alpha *= group.Alpha;
        if (alpha <= 0f || toParent.GetDeterminant() == 0f)
            return;

        painter.Canvas.Save();
        painter.Canvas.Concat(WithYDown(toParent));
        for (var i = 0; i < shown.Components.Count; i++)
            if (shown.Components[i] is Graphic graphic && graphic.Enabled)
                graphic.Draw(painter, BoxOf(graphic.Rect), alpha);
        // The clip is set after the object's own graphics, so a mask cuts only what is below it in
        // the tree.
        if (shown.HasEnabled<Mask>(out var mask))
        {
            clip.SetRect(BoxOf(mask.Rect), mask.CornerRadius, mask.CornerRadius);
            painter.Canvas.ClipRoundRect(clip, antialias: true);
        }
        for (var i = 0; i < shown.Children.Count; i++)
            if (shown.Children[i].ActiveSelf)
                DrawObject(shown.Children[i], Canvas.ToParent(shown.Children[i]), alpha);
        painter.Canvas.Restore();
    }

    /// <summary>
    /// Negating y on both sides of the transform flips the terms that mix x and y, and the vertical
    /// shift, but leaves M22 alone.
    /// </summary>
    private static SKMatrix WithYDown(Matrix3x2 m) => new(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0f, 0f, 1f);

    private static SKRect BoxOf(UIRect rect)
    {
        var bounds = rect.Bounds;
        // A box from y 10 up to 30 gets its top at -30 and its bottom at -10.
        return SKRect.Create(bounds.X, -bounds.Max.Y, bounds.Width, bounds.Height);
    }

    /// <summary>The point is in pixels; its z is the distance from the camera.</summary>
    private readonly record struct Standing(WorldCanvas Canvas, Vector3 Point);
}
