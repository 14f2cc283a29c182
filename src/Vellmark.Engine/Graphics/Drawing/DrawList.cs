/*
 * Culls the meshes and lights one camera shows and groups the surviving copies by BatchKey. Gather
 * clears the last picture through Begin, then calls each Drawable's Draw, which can hand meshes
 * back through Add. Batches outlive a picture so that their lists are reused, and the dictionary
 * and the list must hold the same ones.
 */
namespace Vellmark.Engine.Graphics;

/// <summary>Everything one camera sees, culled and grouped into as few draw calls as it allows.</summary>
public sealed class DrawList
{
    /// <summary>A batch unused for this many gatherings is dropped, which lets go of its mesh.</summary>
    private const int IdleLimit = 600;

    private readonly Dictionary<BatchKey, Batch> known = [];
    private readonly List<Batch> batches = [];
    private Batch? lastBatch;
    private float darkness;
    private bool silhouetted;

    public View View { get; private set; }
    public Lighting Lighting { get; } = new();
    public FlatTriangles Flats { get; } = new();

    /// <summary>Some may be empty.</summary>
    public IReadOnlyList<Batch> Batches => batches;

    public void Gather(Camera camera)
    {
        // Lights go first because Begin has just cleared Lighting, which supplies the darkness
        // read below and the sun direction that Add culls with.
        Begin(camera.View);
        foreach (var drawable in Drawable.All)
            if (drawable is Light && Shows(camera, drawable))
                drawable.Draw(this);
        darkness = Lighting.Darkness;
        foreach (var drawable in Drawable.All)
            if (drawable is not Light && Shows(camera, drawable))
            {
                silhouetted = drawable.showsThrough;
                drawable.Draw(this);
            }
        // Otherwise whatever ThisFrame adds would inherit the last drawable's flag.
        silhouetted = false;
        ThisFrame.AddTo(this, camera.cullingMask);
    }

    /// <summary>Empties the list for another picture.</summary>
    public void Begin(View view)
    {
        (View, lastBatch, darkness) = (view, null, 0);
        Lighting.Clear();
        Flats.Clear();
        // Runs backwards so that RemoveAt skips no batch. Usage is counted before the lists are
        // cleared, so it describes the previous picture.
        for (var i = batches.Count - 1; i >= 0; i--)
        {
            var batch = batches[i];
            batch.IdleFrames = batch.InView.Count + batch.ShadowOnly.Count > 0 ? 0 : batch.IdleFrames + 1;
            batch.InView.Clear();
            batch.ShadowOnly.Clear();
            batch.Outlined = false;
            if (batch.IdleFrames > IdleLimit && known.Remove(batch.Key))
                batches.RemoveAt(i);
        }
    }

    public void Add(
        Mesh mesh,
        int subMesh,
        Material material,
        in Matrix4x4 placement,
        bool castsShadows = true,
        float blend = 0
    )
    {
        var centre = Vector3.Transform(mesh.Bounds.Center, placement);
        var radius = mesh.Bounds.Extents.Length() * LargestScale(placement);
        var seeThrough = material.IsSeeThrough;
        castsShadows &= !seeThrough;
        var inView = View.Sees(centre, radius);
        if (radius < 1e-3f || !(inView || castsShadows && ShadowReachesView(centre, radius)))
            return;

        // Null for plain materials lets different ones share a batch, since each instance carries
        // its own.
        var patterned = material.BaseMap == null ? null : material;
        var batch = BatchFor(
            new(
                mesh,
                subMesh,
                patterned,
                seeThrough,
                castsShadows,
                material.TakesShadows,
                IsMirrored(placement),
                silhouetted && !seeThrough
            )
        );
        (inView ? batch.InView : batch.ShadowOnly).Add(new(placement, material, blend, darkness));
        batch.Outlined |= inView && material.OutlineWidth > 0;
    }

    private static bool Shows(Camera camera, Drawable drawable) =>
        (camera.cullingMask & (1 << drawable.Object.Layer)) != 0;

    private bool ShadowReachesView(Vector3 centre, float radius)
    {
        // The sphere encloses the caster and its shadow's path: for radius 1 it moves 4 along a
        // unit sun direction and has radius 5, spanning -1 to 9 from the centre.
        var halfLength = radius + 3;
        return View.Sees(centre + Lighting.SunDirection * halfLength, radius + halfLength);
    }

    private Batch BatchFor(BatchKey key)
    {
        // Consecutive copies with equal keys skip the lookup. A miss sets lastBatch to null, and
        // the new batch then enters both collections.
        if (lastBatch?.Key == key || known.TryGetValue(key, out lastBatch))
            return lastBatch!;
        batches.Add(known[key] = lastBatch = new(key));
        return lastBatch;
    }

    private static float LargestScale(in Matrix4x4 m) =>
        MathF.Sqrt(Math.Max(m.X.LengthSquared(), Math.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));

    /// <summary>
    /// Negative when an odd number of axes is flipped: scale (-1, 1, 1) gives -1, but (-1, -1, 1)
    /// gives 1.
    /// </summary>
    private static bool IsMirrored(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;
}
