namespace Vellmark.Engine.Controls;

/// <summary>
/// The direction in which a binding drives an axis action. Button actions have only the positive one.
/// </summary>
public enum Pole
{
    Positive,
    Negative,
}
