using System.Runtime.CompilerServices;

namespace Vellmark.Engine.Graphics;

/// <summary>Shows a mesh at its object. All renderers of one mesh share a draw call, whatever they wear.</summary>
public sealed class MeshRenderer : Drawable, IRecyclable
{
    public Mesh? mesh;

    /// <summary>For the first sub-mesh, and for any other that <see cref="furtherMaterials"/> lacks.</summary>
    public required Material material;

    /// <summary>For the sub-meshes after the first.</summary>
    public Material[] furtherMaterials = [];

    public bool castsShadows = true;

    /// <summary>How far the mesh has moved into its blend shape, from 0 to 100.</summary>
    public float blendWeight;

    /// <summary>Boxed, as only buildings freeze: a renderer is made with every arrow, and the matrix would weigh on each.</summary>
    private StrongBox<Matrix4x4>? frozenPlacement;

    public Bounds LocalBounds => mesh?.Bounds ?? default;

    /// <summary>A frozen renderer joins its batch as it stood then. Moving or hiding it thaws it.</summary>
    public bool Frozen
    {
        get => frozenPlacement != null;
        set => frozenPlacement = value ? new(Object.Matrix) : null;
    }

    /// <summary>What it wears and shows is set by others, who put back what they change.</summary>
    private (Material Material, float BlendWeight) made;

    public void Made() => made = (material, blendWeight);

    public void Recycle()
    {
        (material, blendWeight) = made;
        frozenPlacement = null;
    }

    protected internal override void OnMoved() => Frozen = false;

    protected override void OnDisable()
    {
        base.OnDisable();
        Frozen = false;
    }

    protected internal override void Draw(DrawList list)
    {
        if (mesh == null)
            return;
        var placement = frozenPlacement != null ? frozenPlacement.Value : Object.Matrix;
        for (var i = 0; i < mesh.SubMeshes.Length; i++)
        {
            var worn = i > 0 && i <= furtherMaterials.Length ? furtherMaterials[i - 1] : material;
            list.Add(mesh, i, worn, placement, castsShadows, blendWeight / 100);
        }
    }
}
