namespace Vellmark.Game.Presentation;

/// <summary>Switches its object's children on when it starts.</summary>
public sealed class EnableAllChildren : Component
{
    // A copy, since a child may leave its parent as it wakes.
    protected override void OnStart() => Object.Children.ToArray().SetAllActive(true);
}
