namespace Vellmark.Engine.UI;

/// <summary>A named set of sprites for rich text: <c>&lt;sprite="sheet" name="sprite"&gt;</c>.</summary>
public sealed class SpriteSheet(string name, params IEnumerable<Sprite> sprites)
{
    /// <summary>The sheet of a tag that names none.</summary>
    public const string DefaultName = "default";

    private static readonly Dictionary<string, SpriteSheet> registered = new(StringComparer.OrdinalIgnoreCase);

    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(
        sprite => sprite.Name,
        StringComparer.OrdinalIgnoreCase
    );

    public static SpriteSheet? Named(string name) => registered.GetValueOrDefault(name);

    public string Name => name;

    public IEnumerable<Sprite> Sprites => byName.Values;

    /// <summary>Makes the sheet known to rich text, in place of any other of its name.</summary>
    public void Register() => registered[name] = this;

    public Sprite? Find(string spriteName) => byName.GetValueOrDefault(spriteName);

    public bool Has(string spriteName) => byName.ContainsKey(spriteName);
}
