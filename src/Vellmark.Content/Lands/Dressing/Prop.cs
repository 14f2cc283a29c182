namespace Vellmark.Content.Lands;

/// <summary>A kind of thing that grows or lies on the land. Each one placed takes one of the models at random.</summary>
/// <param name="spread">The radius that it wants to itself, at size 1.</param>
public sealed class Prop(float spread, params Model[] models)
{
    public float Spread { get; } = spread;
    public IReadOnlyList<Model> Models { get; } = models;

    /// <summary>The radius within which nobody can walk, at size 1; 0 for what is trodden over.</summary>
    public float Foot { get; init; }

    /// <summary>It belongs on lakes and rivers instead of on the ground.</summary>
    public bool Floats { get; init; }

    public bool IsSolid => Foot > 0f;

    /// <summary>Large enough to have an outline and a shadow; smaller ones are laid into the ground's undergrowth.</summary>
    public bool IsLarge => Spread >= 0.7f;

    public static Prop Read(DataNode name) => name.OneOf(Props.ByName);
}
