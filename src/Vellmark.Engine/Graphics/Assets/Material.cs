namespace Vellmark.Engine.Graphics;

/// <summary>How a surface is coloured. Materials are shared: one write recolours all that wears it.</summary>
public sealed class Material(string name)
{
    public string Name { get; private set; } = name;

    /// <summary>The tone of faces turned to the sun. An alpha below 1 makes the material see-through.</summary>
    public Color BaseColor = Color.White;

    /// <summary>The tone of faces the sun grazes.</summary>
    public Color ColorDim = Color.White;

    /// <summary>What faces turned from the sun are tinted with.</summary>
    public Color ColorDimExtra = DefaultShadow;

    /// <summary>What cast shadows are tinted with.</summary>
    public Color ShadowColor = DefaultShadow;

    public Color OutlineColor = DefaultShadow;

    /// <summary>In pixels of a 1080-line picture; 0 for none.</summary>
    public float OutlineWidth;

    /// <summary>The colour it shines with once the sun is gone, as strongly as its alpha says.</summary>
    public Color GlowColor;

    /// <summary>How strongly the sun's colour tints it, 0 to 1. Less keeps a thing bright at night.</summary>
    public float LightContribution = 1;

    /// <summary>The value of <see cref="BaseMap"/> above which the mid tone shows.</summary>
    public float SelfShadingSize = 0.5f;

    /// <summary>How far its own tones cover a mesh's <see cref="Paint"/>, 0 to 1. A damage flash covers all.</summary>
    public float PaintCover;

    /// <summary>Multiplies the alpha of <see cref="BaseColor"/>.</summary>
    public float Opacity = 1;

    /// <summary>Shows <see cref="BaseColor"/> as it is, whatever the light.</summary>
    public bool Unlit;

    /// <summary>
    /// Off, cast shadows and lamps pass it over. That keeps a crowd readable, and makes it far cheaper to draw.
    /// </summary>
    public bool TakesShadows = true;

    /// <summary>Streaks the surface with the mid tone, as waves do water.</summary>
    public Pattern? BaseMap;

    public Vector2 TextureScale = Vector2.One;
    public Vector2 TextureOffset;

    /// <summary>For a full-screen pass: how far the corners sink into <see cref="ShadowColor"/>, 0 to 1.</summary>
    public float Vignette;

    /// <summary>For a full-screen pass: 1 leaves the colours as they are.</summary>
    public float Saturation = 1;

    private static Color DefaultShadow => new(0.169f, 0.176f, 0.322f, 1);

    public bool IsSeeThrough => BaseColor.A < 1 || Opacity < 1;

    /// <summary>A material of its own with the same values, and the same name unless another is given.</summary>
    public Material Copy(string? name = null)
    {
        var copy = (Material)MemberwiseClone();
        copy.Name = name ?? Name;
        return copy;
    }

    public Color GetColor(string property) => ColorNamed(property);

    public void SetColor(string property, Color value) => ColorNamed(property) = value;

    public float GetFloat(string property) => FloatNamed(property);

    public void SetFloat(string property, float value) => FloatNamed(property) = value;

    public void SetTextureScale(string property, Vector2 scale) =>
        TextureScale = property == "_BaseMap" ? scale : throw Unknown(property);

    public void SetTextureOffset(string property, Vector2 offset) =>
        TextureOffset = property == "_BaseMap" ? offset : throw Unknown(property);

    public override string ToString() => Name;

    private ref Color ColorNamed(string property)
    {
        switch (property)
        {
            case "_BaseColor":
                return ref BaseColor;
            case "_ColorDim":
                return ref ColorDim;
            case "_ColorDimExtra":
                return ref ColorDimExtra;
            case "_OrvaneShadowColor":
                return ref ShadowColor;
            case "_OutlineColor":
                return ref OutlineColor;
            default:
                throw Unknown(property);
        }
    }

    private ref float FloatNamed(string property)
    {
        switch (property)
        {
            case "_LightContribution":
                return ref LightContribution;
            case "_SelfShadingSize":
                return ref SelfShadingSize;
            case "_Intersection_Depth":
                return ref Opacity;
            default:
                throw Unknown(property);
        }
    }

    private ArgumentException Unknown(string property) => new($"The material {Name} has no property {property}.");
}
