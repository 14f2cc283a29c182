namespace Vellmark.Game.Interface;

/// <summary>A setting that is one of a list.</summary>
public abstract class SelectorSetting : SettingWidget
{
    public EnumSelector selector = null!;

    public abstract void OnChange();

    protected override void OnStart() => selector.onChange.AddListener(OnChange);

    /// <param name="index">Below 0 for a stored value that is not on offer, which shows as the first entry.</param>
    protected void Offer(IEnumerable<string> options, int index)
    {
        selector.options = [.. options];
        selector.SetIndex(Math.Max(index, 0));
    }
}
