namespace Vellmark.Game.Presentation;

/// <summary>Turns its object to the camera once, when it starts.</summary>
public sealed class BillboardAlign : Component
{
    /// <summary>Shows the camera the object's back, which is the side a canvas is read from.</summary>
    public bool negativeZ = true;

    protected override void OnStart()
    {
        var view = Camera.Main!.Object.Forward;
        Object.Forward = negativeZ ? view : -view;
    }
}
