namespace Vellmark.Game.Interface;

public enum MarkerMode
{
    /// <summary>A marker out of view slides towards the middle of the screen until it fits.</summary>
    Direction,

    /// <summary>A marker out of view goes to the nearest point of the edge.</summary>
    ClampedPos,
}

/// <summary>Places every screen marker each frame, after whatever moves them and the camera.</summary>
[RunOrder(Order.Late)]
public sealed partial class ScreenMarkerManager : Component
{
    public static ScreenMarkerManager instance = null!;

    public MarkerMode markerMode;

    /// <summary>Canvas units that a marker held at the edge keeps clear of it, beyond its rectangle's own room.</summary>
    public float edgeMargin;

    private readonly List<ScreenMarker> screenMarkersActive = [];
    private readonly List<ScreenMarker> screenMarkersToShow = [];
    private Camera cam = null!;
    private int frame;

    // Half the canvas's width and height.
    private float clampX;
    private float clampY;

    private static float FIXED_CANVAS_HEIGHT => ScreenMarkerCanvasHelper.instance.Height;

    public void RegisterScreenMarker(ScreenMarker marker)
    {
        if (!screenMarkersActive.Contains(marker))
            screenMarkersActive.Add(marker);
    }

    public void UnregisterScreenMarker(ScreenMarker marker) => screenMarkersActive.Remove(marker);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        cam = Camera.Main!;
        UpdateCam();
    }

    protected override void OnLateUpdate()
    {
        if (++frame < 2)
            return;
        UpdateCam();
        screenMarkersToShow.Clear();
        for (var i = screenMarkersActive.Count - 1; i >= 0; i--)
            UpdateMarkerPosition(screenMarkersActive[i]);
        SpreadOverlappingMarkers();
        foreach (var marker in screenMarkersToShow)
            if (marker.rotateTowardsTargetWhenOffscreen)
                marker.ImageRotation = marker.OnScreen
                    ? 0f
                    : AngleFromDown(marker.UnclampedScreenPos - marker.Position);
    }

    private void UpdateCam()
    {
        var ratio = cam.Aspect;
        clampY = FIXED_CANVAS_HEIGHT * 0.5f;
        clampX = clampY * ratio;
    }

    private void UpdateMarkerPosition(ScreenMarker marker)
    {
        if (marker == null)
            return;
        var pixelsPerUnit = cam.PixelSize.Y / FIXED_CANVAS_HEIGHT;
        var point = (cam.WorldToScreen(marker.Object.Position).XY - cam.PixelSize * 0.5f) / pixelsPerUnit;
        var view = ReachOf(marker.checkOnScreenRect);
        marker.UnclampedScreenPos = point;
        marker.OnScreen = MathF.Abs(point.X) <= view.X && MathF.Abs(point.Y) <= view.Y;

        var shown = marker.OnScreen ? marker.showWhenOnScreen : marker.showWhenOffScreen;
        marker.Show(shown);
        if (!shown)
            return;
        screenMarkersToShow.Add(marker);
        marker.Position = marker.ClampedScreenPos = HeldWithin(ReachOf(marker.Rect) - new Vector2(edgeMargin), point);
    }

    /// <summary>How far from the middle a rectangle can be and still lie wholly on the canvas.</summary>
    private Vector2 ReachOf(Rect rect) => new Vector2(clampX, clampY) - rect.Size * 0.5f;

    private Vector2 HeldWithin(Vector2 reach, Vector2 point)
    {
        if (markerMode == MarkerMode.ClampedPos)
            return new Vector2(Maths.Clamp(point.X, -reach.X, reach.X), Maths.Clamp(point.Y, -reach.Y, reach.Y));
        var ratios = reach / Vector2.Abs(point);
        return point * MathF.Min(MathF.Min(ratios.X, ratios.Y), 1f);
    }

    private static float AngleFromDown(Vector2 direction) =>
        Vector2.Angle(-Vector2.UnitY, direction) * (direction.X < 0f ? -1f : 1f);
}
