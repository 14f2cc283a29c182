namespace Vellmark.Game.Interface;

/// <summary>A tile that looks like a perk's, but stands for no item.</summary>
public class VMUIPerklike : OutlinedTile
{
    public Color highlightIconColor;
}
