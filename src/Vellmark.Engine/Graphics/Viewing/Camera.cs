namespace Vellmark.Engine.Graphics;

/// <summary>An orthographic eye looking along its object's forward axis. Screen points have y up.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float orthographicSize = 25;

    /// <summary>Negative, so that tall things at the foot of the screen are not sliced open.</summary>
    public float near = -100;
    public float far = 400;

    /// <summary>One bit for each layer it sees.</summary>
    public int cullingMask = ~0;

    /// <summary>Of what <see cref="Drawable.showsThrough"/>.</summary>
    public Color silhouetteTint = new(0.72f, 0.85f, 1f, 0.7f);

    public Color background = new(0.11f, 0.12f, 0.22f, 1);

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? target;

    /// <summary>The material that the finished picture is drawn through.</summary>
    public Material? fullScreenPass;

    private static readonly List<Camera> enabledCameras = [];

    public static IReadOnlyList<Camera> All => enabledCameras;

    /// <summary>The camera that fills the screen: of those without a target, the one enabled last.</summary>
    public static Camera? Main => enabledCameras.FindLast(static camera => camera.target == null);

    public Vector2 PixelSize => target == null ? new(Display.Width, Display.Height) : new(target.Width, target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public float PixelsPerUnit => PixelSize.Y / (2 * orthographicSize);

    public View View => new(Position, Rotation, new(orthographicSize * Aspect, orthographicSize), near, far);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right; z is the distance ahead.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var view = View;
        var local = view.ToLocal(point);
        return new(local.AsVector2() / (2 * view.HalfSize) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var view = View;
        return view.ToWorld(new((point.AsVector2() - new Vector2(0.5f)) * 2 * view.HalfSize, point.Z));
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);
}
