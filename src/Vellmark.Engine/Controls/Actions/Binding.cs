namespace Vellmark.Engine.Controls;

/// <summary>Ties one control of a device to one pole of an action.</summary>
public sealed record Binding(int ActionId, int Control, AxisRange Range = AxisRange.Full, Pole Pole = Pole.Positive)
{
    /// <summary>Whether both would be worked by the same press.</summary>
    public bool Overlaps(Binding other) =>
        Control == other.Control && (Range == other.Range || Range == AxisRange.Full || other.Range == AxisRange.Full);
}
