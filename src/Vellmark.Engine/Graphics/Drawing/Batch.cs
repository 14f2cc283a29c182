namespace Vellmark.Engine.Graphics;

/// <summary>The copies of one sub-mesh that can go into a single draw call.</summary>
public sealed class Batch(BatchKey key)
{
    public BatchKey Key { get; } = key;
    public List<Instance> InView { get; } = [];

    /// <summary>Copies out of view whose shadows reach into it.</summary>
    public List<Instance> ShadowOnly { get; } = [];

    /// <summary>Whether any copy in view has an outline.</summary>
    public bool Outlined { get; internal set; }

    internal int IdleFrames { get; set; }
}

/// <summary>What all copies in a <see cref="Batch"/> have in common.</summary>
/// <param name="Patterned">Their material, if it has a texture; plain materials mix freely.</param>
public readonly record struct BatchKey(
    Mesh Mesh,
    int SubMesh,
    Material? Patterned,
    bool SeeThrough,
    bool CastsShadows,
    bool TakesShadows,
    bool Mirrored,
    bool Silhouetted = false
);
