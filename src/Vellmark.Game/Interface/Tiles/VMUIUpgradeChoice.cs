/*
 * Shows one branch of a choice as a tile whose outline, icon, background and size blend between
 * styles. SetData gives an open branch its own icon, and any other the lock and the locked
 * colours. Blend repaints the images from the styles, so a colour meant to last must be put in a
 * style and not just on an image.
 */
namespace Vellmark.Game.Interface;

/// <summary>The tile of one branch in the choice frame. A branch that cannot be taken shows a lock.</summary>
public sealed class VMUIUpgradeChoice : StyledElement<VMUIUpgradeChoice.Style>
{
    public sealed class Style : ElementStyle
    {
        public float scale = 1f;

        /// <summary>Also the icon's colour.</summary>
        public Color outlineColor;

        public Color bgColor;
    }

    public Color lockedBgColor;
    public Color lockedOutlineColor;
    public required UIImage backgroundImg;
    public required UIImage iconImg;
    public required Sprite lockIcon;

    public Choice choiceData { get; private set; } = null!;
    public bool locked { get; private set; }
    public Color defaultBgColor { get; private set; }
    public Color defaultIconColor { get; private set; }

    public Choice Data => choiceData;
    public bool Locked => locked;
    public UIImage IconImg => iconImg;

    public void SetData(Choice choice)
    {
        choiceData = choice;
        // Both must hold: a branch that could be picked but is disabled in this mode shows the
        // lock as well.
        if (choice.CanBePicked && !choice.disabledInThisMode)
        {
            iconImg.Sprite = choice.icon;
            return;
        }
        iconImg.Sprite = lockIcon;
        // Written to selectedStyle along with the images, since a blend towards that style would
        // otherwise paint over the locked look.
        iconImg.Color = backgroundImg.OutlineColor = selectedStyle.outlineColor = lockedOutlineColor;
        backgroundImg.Color = selectedStyle.bgColor = lockedBgColor;
        locked = true;
    }

    /// <summary>
    /// Also stores the background and icon colours as the public defaults, so these are the colours
    /// the images had at the moment of capture.
    /// </summary>
    protected override Style CapturePresentLook()
    {
        (defaultBgColor, defaultIconColor) = (backgroundImg.Color, iconImg.Color);
        return new Style { outlineColor = backgroundImg.OutlineColor, bgColor = backgroundImg.Color };
    }

    protected override void Blend(Style from, Style to, float share)
    {
        iconImg.Color = backgroundImg.OutlineColor = Color.Lerp(from.outlineColor, to.outlineColor, share);
        backgroundImg.Color = Color.Lerp(from.bgColor, to.bgColor, share);
        backgroundImg.Object.LocalScale = new Vector3(Maths.LerpUnclamped(from.scale, to.scale, share));
    }
}
