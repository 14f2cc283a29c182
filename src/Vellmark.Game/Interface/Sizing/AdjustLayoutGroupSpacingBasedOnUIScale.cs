namespace Vellmark.Game.Interface;

/// <summary>Spaces a column's rows according to the interface scale.</summary>
public sealed class AdjustLayoutGroupSpacingBasedOnUIScale : ScaleDependent
{
    public float minSpacing;
    public float maxSpacing;

    protected override void Adjust(float share) =>
        Get<ColumnLayout>().Spacing = Maths.Lerp(minSpacing, maxSpacing, share);
}
