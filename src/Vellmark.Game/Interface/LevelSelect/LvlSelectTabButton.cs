namespace Vellmark.Game.Interface;

/// <summary>The head of a page in the level select, which keeps a colour of its own while it is the open one.</summary>
public sealed class LvlSelectTabButton : HoverTinted
{
    public int tabNumber;
    public Color selectedColor = Color.White;
    public bool selected;

    protected override Color Tint => selected ? selectedColor : base.Tint;
}
