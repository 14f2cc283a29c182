namespace Vellmark.Engine.UI;

/// <summary>An on-screen stick that appears where its area is pressed and is steered by dragging.</summary>
public sealed class Joystick : PointerArea
{
    /// <summary>A child of the area, shown only during a drag. Its radius is the stick's reach.</summary>
    public required UIRect ring;

    /// <summary>A child of the ring.</summary>
    public required UIRect knob;

    /// <summary>The share of the reach within which the stick counts as centred.</summary>
    public float deadZone = 0.15f;

    /// <summary>In every frame of a drag, with a length of at most 1.</summary>
    public readonly Signal<Vector2> onMove = new();

    public readonly Signal onMoveEnd = new();

    private Vector2 centre;

    protected override void OnCreate()
    {
        ring.Object.SetActive(false);
        onDown.AddListener(Begin);
        onHeld.AddListener(Steer);
        onUp.AddListener(End);
    }

    private void Begin() => ring.Place = centre = LocalPointer;

    private void Steer()
    {
        var reach = ring.Width / 2f;
        var tilt = ((LocalPointer - centre) / reach).NoLongerThan(1f);
        var tilted = tilt.Length() > deadZone;
        knob.Offset = tilt * reach;
        if (tilted)
            ring.Object.SetActive(true);
        onMove.Raise(tilted ? tilt : Vector2.Zero);
    }

    private void End()
    {
        ring.Object.SetActive(false);
        onMoveEnd.Raise();
    }
}
