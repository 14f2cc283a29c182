namespace Vellmark.Engine.Objects;

// Where the object is. The world pose is worked out when it is asked for, and kept until something moves.
public sealed partial class SceneObject
{
    private const int MostListenersKnown = 64;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    private Vector3 worldPosition;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;

    /// <summary>
    /// How often a child has worked out its pose since this object last moved: at least as many children as are not
    /// stale, and more where one has moved again by itself since.
    /// </summary>
    private int settledChildren;

    /// <summary>
    /// Which of the first 64 components listen for moves, one bit each, so that a move calls on those alone and does
    /// not have to look at every component of the object.
    /// </summary>
    private ulong moveListeners;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition)
                return;
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value == localRotation)
                return;
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale)
                return;
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Settled().worldPosition;
        set => LocalPosition = Parent == null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales down to here. A turned child of a stretched parent is not sheared.</summary>
    public Vector3 Scale
    {
        get => Settled().worldScale;
        set => LocalScale = Parent == null ? value : Unscaled(value, Parent.Scale);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.UnitZ;
        set => Rotation = Quaternion.Looking(value);
    }

    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;

    /// <summary>From local to world space, for row vectors.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.X *= worldScale.X;
            matrix.Y *= worldScale.Y;
            matrix.Z *= worldScale.Z;
            matrix.Translation = worldPosition;
            return matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + worldRotation * (worldScale * localPoint);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Unscaled(Quaternion.Conjugate(Rotation) * (worldPoint - worldPosition), worldScale);

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(Vector3 degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(degrees));

    /// <summary>Turns about the world's axes, in degrees.</summary>
    public void TurnInWorld(Vector3 degrees) => Rotation = Quaternion.Normalize(Quaternion.Euler(degrees) * Rotation);

    /// <summary>Divides by a scale; an axis that is squashed flat gives 0.</summary>
    private static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, value / scale);

    private SceneObject Settled()
    {
        if (!stale)
            return this;
        stale = false;
        if (Parent == null)
        {
            (worldPosition, worldRotation, worldScale) = (localPosition, localRotation, localScale);
            return this;
        }
        if (Parent.settledChildren < int.MaxValue)
            Parent.settledChildren++;
        worldPosition = Parent.ToWorld(localPosition);
        worldRotation = Parent.worldRotation * localRotation;
        worldScale = Parent.worldScale * localScale;
        return this;
    }

    private void MarkMoved()
    {
        // Below a stale object everything is stale already.
        if (stale)
            return;
        stale = true;
        // Only a child that has settled since can be anything but stale, and once as many are found, the rest are;
        // unless one settles while they are told, which a listener may make it do.
        var unsettled = settledChildren;
        settledChildren = 0;
        for (var i = 0; i < children.Count && (unsettled > 0 || settledChildren > 0); i++)
            if (!children[i].stale)
            {
                unsettled--;
                children[i].MarkMoved();
            }
        if (components.Count > MostListenersKnown)
        {
            foreach (var component in components)
                if (component.Kind.Has(Callback.Moved) && component.IsLive)
                    component.OnMoved();
            return;
        }
        for (var listeners = moveListeners; listeners != 0; listeners &= listeners - 1)
        {
            var component = components[BitOperations.TrailingZeroCount(listeners)];
            if (component.IsLive)
                component.OnMoved();
        }
    }

    private void NoteMoveListeners()
    {
        moveListeners = 0;
        for (var i = 0; i < Math.Min(components.Count, MostListenersKnown); i++)
            if (components[i].Kind.Has(Callback.Moved))
                moveListeners |= 1UL << i;
    }
}
