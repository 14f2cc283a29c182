namespace Vellmark.Content.Modelling;

/// <summary>A finished <see cref="Form"/>: built on first use, and shared by all that show it.</summary>
/// <param name="material">What its bare faces wear, unless another is asked for.</param>
public sealed class Model(string name, Material material, Func<Form> build)
{
    public string Name { get; } = name;
    public Material Material { get; } = material;

    /// <summary>To build other models on.</summary>
    public Form Form => field ??= build();

    /// <summary>All of it, parts included, as one still mesh: for buildings, scenery and previews.</summary>
    public Mesh Mesh => field ??= Bake(Name, Form.AllFacets);

    /// <summary>Its picture in its own material, for an icon.</summary>
    public Portrait Portrait => field ??= new(() => Mesh, Material);

    public Sprite Icon => field ??= new PictureSprite(Name, Portrait);

    /// <summary>All of it but its named parts.</summary>
    public Mesh Trunk => Body.Mesh ?? Mesh;

    private Piece Body => field ??= Cut(Name, Form, Matrix4x4.Identity);

    /// <summary>Adds a child that shows the model, with an object below it for each named part.</summary>
    public PlacedModel AddTo(SceneObject parent, Material? material = null) =>
        new(Place(Body, parent, material ?? Material));

    /// <summary>Adds a child with the named parts alone, to go with a renderer of the <see cref="Trunk"/>.</summary>
    public PlacedModel AddPartsTo(SceneObject parent) => new(Place(Body with { Mesh = null }, parent, Material));

    public override string ToString() => Name;

    private static SceneObject Place(Piece piece, SceneObject parent, Material material)
    {
        var placed = new SceneObject(piece.Name) { LocalPosition = piece.Position, LocalRotation = piece.Rotation };
        if (piece.Mesh != null)
            placed.Add(new MeshRenderer { mesh = piece.Mesh, material = material });
        foreach (var part in piece.Parts)
            Place(part, placed, material);
        return parent.AddChild(placed);
    }

    /// <summary>Takes a form into the space of its pivot, from which scale and mirroring are dropped.</summary>
    private Piece Cut(string pieceName, Form form, Matrix4x4 pivot)
    {
        var rotation = Quaternion.Looking(pivot.Z.AsVector3(), pivot.Y.AsVector3());
        var local = form.At(-pivot.Translation).Rotate(Quaternion.Inverse(rotation));
        var mesh =
            local.Facets.Length == 0 ? null
            : form == Form && form.Joints.Length == 0 ? Mesh
            : Bake($"{Name}/{pieceName}", local.Facets);
        return new(
            pieceName,
            pivot.Translation,
            rotation,
            mesh,
            [.. local.Joints.Select(joint => Cut(joint.Name, joint.Form, joint.Pivot))]
        );
    }

    private static Mesh Bake(string meshName, IEnumerable<Facet> facets)
    {
        var vertices = new OrderedDictionary<(Corner Corner, Vector3 Normal, Paint Paint), int>();
        List<int> indices = [];
        foreach (var facet in facets.Where(facet => facet.HasArea))
        foreach (var corner in (Corner[])[facet.A, facet.B, facet.C])
        {
            // Rounded, so that the triangles of one flat face share their vertices.
            var vertex = (corner, Vector3.Round(facet.Normal * 256) / 256, facet.Paint);
            vertices.TryAdd(vertex, vertices.Count, out var index);
            indices.Add(index);
        }
        return new Mesh(meshName)
        {
            Vertices = [.. vertices.Keys.Select(vertex => vertex.Corner.Position)],
            Normals = [.. vertices.Keys.Select(vertex => vertex.Normal)],
            Uvs = [.. vertices.Keys.Select(vertex => vertex.Corner.Position.XZ * Materials.UvsPerUnit)],
            Paints = [.. vertices.Keys.Select(vertex => vertex.Paint)],
            BlendShape = [.. vertices.Keys.Select(vertex => vertex.Corner.Blended - vertex.Corner.Position)],
            SubMeshes =
            [
                [.. indices],
            ],
        };
    }

    private sealed record Piece(string Name, Vector3 Position, Quaternion Rotation, Mesh? Mesh, Piece[] Parts);
}
