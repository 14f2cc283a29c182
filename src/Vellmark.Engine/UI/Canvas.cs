namespace Vellmark.Engine.UI;

/// <summary>The root of a tree of rectangles that is drawn as one. Canvases are not nested.</summary>
public abstract class Canvas : UIComponent
{
    /// <summary>A canvas of a higher order is drawn over, and hit before, one of a lower order.</summary>
    public int Order { get; init; }

    /// <summary>From an object's space to its parent's, as seen face on.</summary>
    internal static Matrix3x2 ToParent(SceneObject child)
    {
        var (position, scale) = (child.LocalPosition, child.LocalScale);
        if (child.LocalRotation.IsIdentity)
            return new Matrix3x2(scale.X, 0f, 0f, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, child.LocalRotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, child.LocalRotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>From the space of an object on a screen canvas to pixels.</summary>
    internal static Matrix3x2 ToScreen(SceneObject shown) =>
        shown.Parent == null ? ToParent(shown) : ToParent(shown) * ToScreen(shown.Parent);
}
