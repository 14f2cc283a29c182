namespace Vellmark.Game.Interface;

/// <summary>A setting that is on or off.</summary>
public abstract class CheckboxSetting : SettingWidget
{
    public Checkbox checkbox = null!;

    protected abstract bool Stored { get; set; }

    public override void ShowStored() => checkbox.SetState(Stored);

    public void OnApply() => Stored = checkbox.state;
}
