namespace Vellmark.Game.Interface;

/// <summary>A display at the edge of the screen that no marker may hide under.</summary>
public sealed class MarkerObstacle : UIComponent
{
    internal static readonly List<MarkerObstacle> Shown = [];

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
