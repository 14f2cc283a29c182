/*
 * Blends a tile's outline colour and size between the styles of its selection states, and gives
 * the tooltip panel one way to read any tile's icon and colours. The two virtual getters report
 * what is on the images unless a subclass overrides them.
 */
namespace Vellmark.Game.Interface;

/// <summary>A square with an icon, whose outline and size show its state.</summary>
public abstract class OutlinedTile : StyledElement<OutlinedTile.Style>
{
    public sealed class Style : ElementStyle
    {
        public float scale = 1f;
        public Color outlineColor;
    }

    public required UIImage backgroundImg;
    public required UIImage iconImg;

    public UIImage IconImg => iconImg;
    public Color GetDefaultOutlineColor => GetStyle(SelectionState.Default).outlineColor;
    public virtual Color GetBackgroundColor => backgroundImg.Color;
    public virtual Color GetIconColor => iconImg.Color;

    protected override Style CapturePresentLook() => new() { outlineColor = backgroundImg.OutlineColor };

    protected override void Blend(Style from, Style to, float share)
    {
        backgroundImg.OutlineColor = Color.Lerp(from.outlineColor, to.outlineColor, share);
        // Unclamped, so a share above 1 overshoots: from 1 to 1.2 at a share of 1.1 gives 1.22.
        backgroundImg.Object.LocalScale = new Vector3(Maths.LerpUnclamped(from.scale, to.scale, share));
    }
}
