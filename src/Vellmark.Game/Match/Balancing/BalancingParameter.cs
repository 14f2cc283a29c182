using System.Globalization;

namespace Vellmark.Game.Match;

/// <summary>Marks a value that texts may quote, and says how its number is shown.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BalancingParameter(BalancingParameter.EType type = BalancingParameter.EType.Default) : Attribute
{
    public readonly EType type = type;

    /// <summary>The placeholder that the value is published under; left empty, the table chooses one.</summary>
    public string key = "";

    public enum EType
    {
        /// <summary>1.5 reads "1.50".</summary>
        Default,

        /// <summary>1.5 reads "+50%".</summary>
        PercentageModifyer,

        /// <summary>1.5 reads "150%".</summary>
        Percentage,
    }

    public static string RoundToQuarterString(float input)
    {
        var quarters = MathF.Round(input * 4) * 0.25f;
        return Maths.Approximately(quarters, MathF.Round(quarters))
            ? Maths.RoundToInt(quarters).ToString(CultureInfo.InvariantCulture)
            : quarters.ToString("F2", CultureInfo.InvariantCulture);
    }

    public string ValueToString(string input) => input;

    public string ValueToString(float input) =>
        type switch
        {
            EType.Percentage => $"{RoundToQuarterString(input * 100)}%",
            EType.PercentageModifyer => $"{(input - 1 >= 0 ? "+" : "")}{RoundToQuarterString((input - 1) * 100)}%",
            _ => RoundToQuarterString(input),
        };
}
