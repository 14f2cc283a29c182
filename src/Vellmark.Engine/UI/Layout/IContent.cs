namespace Vellmark.Engine.UI;

/// <summary>Something a <see cref="SizeFitter"/> can fit a rectangle to.</summary>
internal interface IContent
{
    /// <summary>The room it wants along an axis. Its height may depend on its rectangle's present width.</summary>
    float Measure(int axis);
}
