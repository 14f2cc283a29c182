namespace Vellmark.Game.Combat;

/// <summary>Pushes a path's corners to the outside of their turns, the more the sharper, so that crowds swing wide.</summary>
public sealed class SharpCornerMidigator : PathModifier, IRecyclable
{
    public void Recycle() { }

    public float extendCorners = 2;

    public override int Order => 100;

    public override void Apply(List<Vector3> corners)
    {
        if (corners.Count == 0)
            return;
        var pathPointLast = corners[0];
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var toLastPoint = (pathPointLast - corners[i]).XZ;
            var toNextPoint = (corners[i + 1] - corners[i]).XZ;
            var normal2d = -(toLastPoint.Normalized + toNextPoint.Normalized).Normalized;
            var strngth = (180 - Vector2.Angle(toLastPoint, toNextPoint)) / 180;
            pathPointLast = corners[i];
            corners[i] += normal2d.AtHeight() * strngth * extendCorners;
        }
    }
}
