namespace Vellmark.Game.Interface;

/// <summary>The small icon of an item that a quest asks for or forbids.</summary>
public sealed class QuestConditionEquippable : Component
{
    public Color weaponBgColor;
    public Color perkBgColor;
    public Color mutatorBgColor;
    public required UIImage background;
    public required UIImage icon;

    public void SetData(Equippable item)
    {
        icon.Sprite = item.icon;
        background.Color = item switch
        {
            EquippableWeapon => weaponBgColor,
            EquippablePerk => perkBgColor,
            EquippableMutation => mutatorBgColor,
            _ => background.Color,
        };
    }
}
