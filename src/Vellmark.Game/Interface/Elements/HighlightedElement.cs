namespace Vellmark.Game.Interface;

/// <summary>An element whose image lights up while it has the focus or the selection.</summary>
public abstract class HighlightedElement : PassiveElement
{
    public required UIImage targetGraphic;
    public Color defaultColor = Color.White;
    public Color highlightColor = Color.White;

    protected override void OnApply() => Highlight();

    protected override void OnClear() => targetGraphic.Color = defaultColor;

    protected override void OnFocus() => Highlight();

    protected override void OnSelect() => Highlight();

    protected override void OnFocusAndSelect() => Highlight();

    private void Highlight() => targetGraphic.Color = highlightColor;
}
