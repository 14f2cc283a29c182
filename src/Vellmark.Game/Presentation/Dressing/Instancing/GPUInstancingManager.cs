using System.Runtime.InteropServices;

namespace Vellmark.Game.Presentation;

/// <summary>Draws a level's many copies of the same tree, rock or fence with one call for each mesh and material.</summary>
[RunOrder(Order.Managers)]
public sealed class GPUInstancingManager : Component
{
    public const int InstanceLimit = 1023;

    /// <summary>None while instancing is switched off.</summary>
    public static GPUInstancingManager? Instance;

    public bool gpuInstancingEnabled = true;

    /// <summary>Has no effect.</summary>
    public bool debugLogs;

    public readonly OrderedDictionary<MaterialMeshPair, TransformMatrixPair> matMeshPairToRenderersDictionary = [];
    public readonly List<Matrix4x4> transformMatricesBuffer = [];

    public void AddVirtualMeshRenderer(Mesh mesh, Material material, SceneObject transform)
    {
        if (!matMeshPairToRenderersDictionary.TryGetValue(new(material, mesh), out var group))
            matMeshPairToRenderersDictionary.Add(new(material, mesh), group = new([], []));
        group.transforms.Add(transform);
        group.matrices.Add(transform.Matrix);
    }

    public void RemoveVirtualMeshRenderer(Mesh mesh, Material material, SceneObject transform)
    {
        if (!matMeshPairToRenderersDictionary.TryGetValue(new(material, mesh), out var group))
            return;
        var index = group.transforms.IndexOf(transform);
        if (index >= 0)
        {
            group.transforms.RemoveAt(index);
            group.matrices.RemoveAt(index);
        }
        if (group.transforms.Count == 0)
            matMeshPairToRenderersDictionary.Remove(new(material, mesh));
    }

    public void UpdateVirtualMeshRenderer(
        Mesh oldMesh,
        Material oldMaterial,
        Mesh newMesh,
        Material newMaterial,
        SceneObject transform
    )
    {
        RemoveVirtualMeshRenderer(oldMesh, oldMaterial, transform);
        AddVirtualMeshRenderer(newMesh, newMaterial, transform);
    }

    protected override void OnCreate() => Instance = gpuInstancingEnabled ? this : null;

    // Late, so that whatever moved or joined a group in this frame is drawn where it now stands.
    protected override void OnLateUpdate()
    {
        foreach (var ((material, mesh), (transforms, matrices)) in matMeshPairToRenderersDictionary)
        {
            var placements = CollectionsMarshal.AsSpan(matrices);
            for (var i = 0; i < placements.Length; i++)
                if (transforms[i] != null)
                    placements[i] = transforms[i].Matrix;
            Draw(mesh, material, placements);
        }
    }

    private void Draw(Mesh mesh, Material material, ReadOnlySpan<Matrix4x4> placements)
    {
        if (placements.Length <= InstanceLimit)
        {
            ThisFrame.DrawInstances(mesh, material, placements);
            return;
        }
        Log.Warning($"Drawing too many meshes with mesh: {mesh.Name}", this);
        Log.Error($"GPU instancing with material failed: {material.Name}", this);
    }
}

/// <summary>What the objects of one instanced group have in common.</summary>
public readonly record struct MaterialMeshPair(Material material, Mesh mesh);

/// <summary>The objects of one instanced group and, entry for entry, where each was last seen.</summary>
public readonly record struct TransformMatrixPair(List<SceneObject> transforms, List<Matrix4x4> matrices);
