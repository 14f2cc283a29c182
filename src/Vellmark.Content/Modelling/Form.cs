using System.Collections;
using System.Runtime.CompilerServices;

namespace Vellmark.Content.Modelling;

/// <summary>
/// A piece of a model: one of the <see cref="Kit"/>'s solids, or several forms in square brackets. It never changes;
/// each method gives a new one, so a form can be used again and again. Steps apply in the order written, about the
/// origin: shape it, turn it, then put it in place. Angles are in degrees.
/// </summary>
[CollectionBuilder(typeof(Kit), nameof(Kit.Group))]
public sealed class Form : IEnumerable<Form>
{
    internal Form(IEnumerable<Facet> facets, IEnumerable<Joint>? joints = null) =>
        (Facets, Joints) = ([.. facets], [.. joints ?? []]);

    internal Facet[] Facets { get; }
    internal Joint[] Joints { get; }

    /// <summary>Its own facets and those of all its parts.</summary>
    internal IEnumerable<Facet> AllFacets => Facets.Concat(Joints.SelectMany(joint => joint.Form.AllFacets));

    public Form At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Form At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Form Up(float y) => At(0, y, 0);

    /// <summary>Turns it about the upright axis, clockwise seen from above: 90 takes its front to +x.</summary>
    public Form Turn(float degrees) => Rotate(Quaternion.Euler(0, degrees, 0));

    /// <summary>Tips its top forwards: 90 lays an upright thing along +z.</summary>
    public Form Tilt(float degrees) => Rotate(Quaternion.Euler(degrees, 0, 0));

    /// <summary>Leans its top to the right: 90 lays an upright thing along +x.</summary>
    public Form Lean(float degrees) => Rotate(Quaternion.Euler(0, 0, -degrees));

    public Form Rotate(Quaternion rotation) => Placed(Matrix4x4.CreateFromQuaternion(rotation));

    public Form Scale(float factor) => Scale(factor, factor, factor);

    public Form Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>It and its mirror image, left and right.</summary>
    public Form MirrorX() => [this, Scale(-1, 1, 1)];

    /// <summary>It and its mirror image, front and back.</summary>
    public Form MirrorZ() => [this, Scale(1, 1, -1)];

    /// <summary>Copies a step apart, the row as a whole centred on where it stood.</summary>
    public Form Row(int count, float x = 0, float y = 0, float z = 0) =>
        Kit.Each(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the upright axis, each moved out by the radius and facing outwards.</summary>
    public Form Around(int count, float radius = 0) => Kit.Each(count, i => At(0, 0, radius).Turn(360f * i / count));

    /// <summary>Narrows (or widens) it towards the top, where it has the given share of its width and depth.</summary>
    public Form Taper(float x, float? z = null)
    {
        var heights = AllFacets
            .SelectMany(facet => new[] { facet.A, facet.B, facet.C })
            .Select(corner => corner.Position.Y)
            .ToList();
        var (foot, top) = (heights.Min(), heights.Max());
        return Warp(point =>
            point * Vector3.Lerp(Vector3.One, new(x, 1, z ?? x), Maths.InverseLerp(foot, top, point.Y))
        );
    }

    /// <summary>Moves every corner: for bending, shearing and twisting.</summary>
    public Form Warp(Func<Vector3, Vector3> move) =>
        Map(facet => facet.With(corner => new(move(corner.Position), move(corner.Blended))));

    /// <summary>Nudges every corner by chance, the same way for the same seed, for a hand-cut look.</summary>
    public Form Rough(float amount, int seed = 0) => Warp(point => point + Jitter(point, seed) * amount);

    /// <summary>Says where every corner goes at full blend weight: a wing's beat, a cape's streaming.</summary>
    public Form BlendsTo(Func<Vector3, Vector3> move) =>
        Map(facet => facet.With(corner => corner with { Blended = move(corner.Position) }));

    /// <summary>Paints all that is still bare. What stays bare wears the material the model is drawn with.</summary>
    public Form Paint(Paint paint) => PaintWhere(_ => true, paint);

    /// <summary>Paints the bare faces that look upwards: turf on a cliff, snow on a roof.</summary>
    public Form PaintTops(Paint paint) => PaintWhere(facet => facet.Normal.Y > 0.7f, paint);

    public Form Darker(float amount = 0.15f) => Map(facet => facet with { Paint = facet.Paint.Darker(amount) });

    public Form Lighter(float amount = 0.15f) => Darker(-amount);

    /// <summary>
    /// Makes it a part with an object of its own, to be moved in play. It pivots on the present origin, with the
    /// present axes, so build it round its hinge, name it, and then put it in place. Each part costs draw calls.
    /// </summary>
    public Form AsPart(string name) => new([], [new(name, Matrix4x4.Identity, this)]);

    public IEnumerator<Form> GetEnumerator()
    {
        yield return this;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal Form Placed(Matrix4x4 matrix)
    {
        var mirrors = matrix.GetDeterminant() < 0;
        return new(
            Facets.Select(facet => (mirrors ? facet.Flipped : facet).With(Move)),
            Joints.Select(joint => new Joint(joint.Name, joint.Pivot * matrix, joint.Form.Placed(matrix)))
        );

        Corner Move(Corner corner) =>
            new(Vector3.Transform(corner.Position, matrix), Vector3.Transform(corner.Blended, matrix));
    }

    private Form PaintWhere(Func<Facet, bool> wanted, Paint paint) =>
        Map(facet =>
            facet.Painted || !wanted(facet)
                ? facet
                : facet with
                {
                    Paint = paint.Lighter(facet.Paint.Shade),
                    Painted = true,
                }
        );

    private Form Map(Func<Facet, Facet> change) =>
        new(Facets.Select(change), Joints.Select(joint => joint with { Form = joint.Form.Map(change) }));

    /// <summary>Depends on the place alone, so that faces which share a corner stay joined.</summary>
    private static Vector3 Jitter(Vector3 point, int seed)
    {
        var cell = Vector3.Round(point * 97);
        var key = (int)cell.X * 7919 + (int)cell.Y * 104_729 + (int)cell.Z * 31;
        return new Vector3(Noise.Hash(key, seed * 3), Noise.Hash(key, seed * 3 + 1), Noise.Hash(key, seed * 3 + 2)) * 2
            - Vector3.One;
    }
}
