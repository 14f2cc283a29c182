/*
 * Presents one stage and passes its confirmation back to the screen that made it. SetData fills
 * the card once after it is created; afterwards the screen calls Select on the chosen card and
 * Unselect on the others. These two change the scale, the colours, the picked state of the tiles
 * and whether the confirm button is active. A card never changes the choice by itself.
 */
namespace Vellmark.Game.Interface;

/// <summary>The card of one stage on offer: its map, its weapon and the perks that it adds to the run.</summary>
public sealed class ETMapChoiceDisplay : Component
{
    public required VellmarkUIElement confirmButton;
    public required VMUIEquippable weapon;
    public required Template perkVMUIPrefab;
    public required SceneObject perkGroup;
    public required UIImage mapPreviewImage;
    public required Label mapTitle;
    public List<MapIcon> mapIcons = [];
    public Color imageUnselectedCol;
    public Color outlineSelectedCol;
    public Color outlineUnselectedCol;
    public Curve scaleAnimationCurve = Curve.EaseOut;
    public float animationTime = 0.3f;
    public float targetScale = 1.15f;

    private MapChoice data = null!;
    private ETChoicePickScreen target = null!;

    public MapChoice Data => data;
    public VMUIEquippable[] currentPerkVMUIs { get; private set; } = [];

    /// <summary>
    /// Must run before the card is selected or confirmed, since both fields are empty until then.
    /// Each call adds Confirm as a listener, so a card is meant to be filled only once.
    /// </summary>
    public void SetData(MapChoice choice, ETChoicePickScreen target)
    {
        (data, this.target) = (choice, target);
        perkGroup.DestroyChildren();
        weapon.SetData(choice.containedWeapon, loadoutIsFixed: false, overrideShow: true, level: null);
        currentPerkVMUIs = [.. choice.containedPerks.Select(AddTile)];
        confirmButton.onApply.AddListener(Confirm);
        mapTitle.Text = TextTranslator.Translate($"Map Name/{choice.mapName}");
        // A map without an entry in the list keeps the picture that the card already has.
        if (mapIcons.Find(entry => entry.mapName == choice.mapName) is { } picture)
            mapPreviewImage.Sprite = picture.icon;
    }

    /// <summary>
    /// The screen selects the confirm button straight after this, so it is made active here and not
    /// at the end of the animation.
    /// </summary>
    public void Select()
    {
        ScaleTo(targetScale);
        confirmButton.Object.SetActive(true);
        weapon.Pick();
        Array.ForEach(currentPerkVMUIs, tile => tile.Pick());
        (mapPreviewImage.Color, mapPreviewImage.OutlineColor) = (Color.White, outlineSelectedCol);
    }

    public void Unselect()
    {
        ScaleTo(1f);
        Object.LocalScale = Vector3.One;
        // The button's look is reset before it is switched off, so it does not come back still
        // highlighted.
        confirmButton.HardStateSet(VellmarkUIElement.SelectionState.Default);
        confirmButton.Object.SetActive(false);
        weapon.UnPick();
        Array.ForEach(currentPerkVMUIs, tile => tile.UnPick());
        (mapPreviewImage.Color, mapPreviewImage.OutlineColor) = (imageUnselectedCol, outlineUnselectedCol);
    }

    /// <summary>
    /// Hands over the choice only; recording it and loading the map are left to the screen.
    /// </summary>
    public void Confirm() => target.ConfirmChoice(data);

    private VMUIEquippable AddTile(EquippablePerk perk)
    {
        var tile = perkVMUIPrefab.Instantiate(perkGroup).Get<VMUIEquippable>();
        tile.SetDataVorerodIvodid(perk);
        return tile;
    }

    private void ScaleTo(float scale)
    {
        // Only one scaling may run at a time. The new one starts from the scale reached so far, so
        // a card chosen in mid-shrink grows from there without a jump.
        StopAllRoutines();
        StartRoutine(ScaleAnimation(Object.LocalScale, new Vector3(scale), animationTime));
    }

    private IEnumerator<Wait> ScaleAnimation(Vector3 start, Vector3 end, float time)
    {
        // Halfway along the curve's value, at 0.5, a card going from 1 to 1.15 stands at 1.075.
        yield return Wait.OverRealTime(
            time,
            t => Object.LocalScale = start + (end - start) * scaleAnimationCurve.Evaluate(t)
        );
        // Lands on the exact size, whatever the curve gives at its end.
        Object.LocalScale = end;
    }

    public sealed record MapIcon(string mapName, Sprite icon);
}
