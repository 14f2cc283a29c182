/*
 * Couples a slider with the number that a subclass exposes as Stored: enabling copies it to the
 * slider, and a change writes it back.
 */
namespace Vellmark.Game.Interface;

/// <summary>A setting that is a number.</summary>
public abstract class SliderSetting : SettingWidget
{
    public VMUISlider target = null!;

    protected abstract float Stored { get; set; }

    public override void ShowStored() => target.SetValue(Stored);

    public void OnChange() => Stored = target.value;

    protected override void OnStart() => target.onChange.AddListener(OnChange);
}
