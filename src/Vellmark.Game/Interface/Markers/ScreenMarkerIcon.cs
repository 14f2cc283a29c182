namespace Vellmark.Game.Interface;

/// <summary>How an enemy kind is shown and named wherever a coming night is described.</summary>
public sealed class ScreenMarkerIcon : Component, IRecyclable
{
    public void Recycle() { }

    public required Sprite sprite;
    public required string locaKey;

    public string UnitName => TextTranslator.Translate(locaKey + " Name");
    public string UnitDescription => TextTranslator.Translate(locaKey);
}
