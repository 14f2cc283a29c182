namespace Vellmark.Game.Interface;

/// <summary>Scales a panel, and moves it sideways, according to the interface scale.</summary>
public sealed class AdjustSizeAndPositionBasedOnUIScale : ScaleDependent
{
    public bool useSize = true;
    public float minSize;
    public float maxSize;
    public bool useXPos;
    public float minXPos;
    public float maxXPos;

    protected override void Adjust(float share)
    {
        if (useSize)
            Object.LocalScale = new Vector3(Maths.Lerp(minSize, maxSize, share));
        if (useXPos)
            Get<UIRect>().Offset = Get<UIRect>().Offset with { X = Maths.Lerp(minXPos, maxXPos, share) };
    }
}
