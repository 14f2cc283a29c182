namespace Vellmark.Desktop.Rendering;

/// <summary>The materials that meshes use as <see cref="Paint"/>, each in a fixed slot of the shader's table.</summary>
internal sealed class Palette
{
    public const int Size = 96;

    /// <summary>Slot 0 stands for the material a mesh is drawn with.</summary>
    private readonly List<Material?> materials = [null];
    private readonly Vector4[] lit = new Vector4[Size];
    private readonly Vector4[] mid = new Vector4[Size];

    public ReadOnlySpan<Vector4> Lit => lit.AsSpan(0, materials.Count);
    public ReadOnlySpan<Vector4> Mid => mid.AsSpan(0, materials.Count);

    public int SlotOf(Material? material)
    {
        if (materials.IndexOf(material) is >= 0 and var slot)
            return slot;
        if (materials.Count == Size)
            throw new InvalidOperationException($"{material} is one paint too many: the palette holds {Size}.");
        materials.Add(material);
        return materials.Count - 1;
    }

    /// <summary>Reads the colours the materials have now.</summary>
    public void Refresh(float darkness)
    {
        for (var slot = 1; slot < materials.Count; slot++)
            (lit[slot], mid[slot]) = Instance.TonesOf(materials[slot]!, darkness);
    }
}
