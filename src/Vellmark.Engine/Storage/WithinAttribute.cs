namespace Vellmark.Engine.Storage;

/// <summary>
/// The range of a whole number in a stored record. A stored value outside it is damage: the spare copy's value stands
/// in for it, or else the value is brought into the range.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(long lowest, long highest) : Attribute
{
    public long Lowest => lowest;
    public long Highest => highest;
}
