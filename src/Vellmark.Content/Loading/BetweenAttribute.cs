namespace Vellmark.Content.Loading;

/// <summary>Limits a number read from data, or the length of a list. Both ends are allowed.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BetweenAttribute(float min, float max = float.PositiveInfinity) : Attribute
{
    internal void Check(DataNode node, object value)
    {
        var amount = node.IsList ? node.Items.Count : Convert.ToSingle(value);
        if (amount >= min && amount <= max)
            return;
        var range = float.IsFinite(max) ? $"{min} to {max}" : $"at least {min}";
        throw node.Expected(node.IsList ? $"a list of {range}" : range);
    }
}
