namespace Vellmark.Engine.Controls;

/// <summary>The part of a control that a binding reads: all of it, or one direction of a stick or wheel.</summary>
public enum AxisRange
{
    Full,
    Positive,
    Negative,
}
