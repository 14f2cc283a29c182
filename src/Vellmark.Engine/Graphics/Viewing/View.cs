namespace Vellmark.Engine.Graphics;

/// <summary>The box of the world that an orthographic eye sees.</summary>
public readonly struct View(Vector3 position, Quaternion rotation, Vector2 halfSize, float near, float far)
{
    public Vector3 Position { get; } = position;
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, rotation);
    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, rotation);
    public Vector3 Forward { get; } = Vector3.Transform(Vector3.UnitZ, rotation);
    public Vector2 HalfSize { get; } = halfSize;
    public float Near { get; } = near;
    public float Far { get; } = far;

    /// <summary>Takes a world point into the cube from -1 to 1: x right, y up, z away from the eye.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            var (x, y, z) = (Right / HalfSize.X, Up / HalfSize.Y, Forward * 2 / (Far - Near));
            var centre = ToWorld(new(0, 0, (Near + Far) / 2));
            return Matrix4x4.Transpose(Matrix4x4.Create(Row(x), Row(y), Row(z), Vector4.UnitW));

            Vector4 Row(Vector3 axis) => new(axis, -Vector3.Dot(axis, centre));
        }
    }

    /// <summary>How far a point lies to the right of, above and in front of the eye, in world units.</summary>
    public Vector3 ToLocal(Vector3 point)
    {
        var offset = point - Position;
        return new(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up), Vector3.Dot(offset, Forward));
    }

    public Vector3 ToWorld(Vector3 local) => Position + Right * local.X + Up * local.Y + Forward * local.Z;

    public bool Sees(Vector3 centre, float radius)
    {
        var local = ToLocal(centre);
        return MathF.Abs(local.X) <= HalfSize.X + radius
            && MathF.Abs(local.Y) <= HalfSize.Y + radius
            && local.Z >= Near - radius
            && local.Z <= Far + radius;
    }
}
