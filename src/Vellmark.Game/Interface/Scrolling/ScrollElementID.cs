namespace Vellmark.Game.Interface;

/// <summary>The number of the row that a scroll area moves to when the element on this object is selected.</summary>
public sealed class ScrollElementID : Component
{
    public int id;
}
