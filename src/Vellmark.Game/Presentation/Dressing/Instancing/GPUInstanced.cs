namespace Vellmark.Game.Presentation;

/// <summary>Hands its object's drawing over to the <see cref="GPUInstancingManager"/>, if the level has one.</summary>
public sealed class GPUInstanced : Component
{
    /// <summary>Found on the object if left empty.</summary>
    public MeshRenderer? mr;

    /// <summary>The level's manager if left empty.</summary>
    public GPUInstancingManager? gpui;

    private bool started;
    private bool eenabled;
    private Mesh mesh = null!;
    private Material mat = null!;

    /// <summary>A change of material is noticed by itself; a change of mesh has to be announced here.</summary>
    public void OnMeshOrMaterialUpdate(Mesh newMesh, Material newMaterial)
    {
        if (newMesh == mesh && newMaterial == mat)
            return;
        if (started && eenabled)
            gpui!.UpdateVirtualMeshRenderer(mesh, mat, newMesh, newMaterial, Object);
        (mesh, mat) = (newMesh, newMaterial);
    }

    protected override void OnEnable()
    {
        eenabled = true;
        if (started)
            HandOver();
    }

    protected override void OnDisable()
    {
        eenabled = false;
        if (started)
            gpui!.RemoveVirtualMeshRenderer(mesh, mat, Object);
    }

    protected override void OnStart()
    {
        if (mr == null)
            mr = Find<MeshRenderer>();
        if (gpui == null)
            gpui = GPUInstancingManager.Instance;
        if (mr == null || mr.mesh == null || gpui == null)
        {
            DestroyComponent();
            return;
        }
        (mesh, mat) = (mr.mesh, mr.material);
        if (eenabled)
            HandOver();
        started = true;
    }

    protected override void OnUpdate() => OnMeshOrMaterialUpdate(mesh, mr!.material);

    private void HandOver()
    {
        mr!.Enabled = false;
        gpui!.AddVirtualMeshRenderer(mesh, mat, Object);
    }
}
