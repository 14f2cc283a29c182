namespace Vellmark.Game.Presentation;

/// <summary>A creature's present pose as a number, which decides what pushes its wiggling parts.</summary>
public sealed class WigglerAnimationState : Component
{
    public int animationState = -1;
}
