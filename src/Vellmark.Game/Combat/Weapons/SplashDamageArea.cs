namespace Vellmark.Game.Combat;

/// <summary>The part of an attack's effect in which its splash damage is dealt.</summary>
public sealed class SplashDamageArea : Component, IRecyclable
{
    public enum EShape
    {
        Sphere,
        Box,
    }

    private static readonly Collider[] Found = new Collider[200];

    public EShape shape;

    /// <summary>Half extents.</summary>
    public Vector3 boxSize;
    public float sphereRadius;
    public LayerMask layerMaskRecieveDamage;

    /// <summary>It changes nothing of its own.</summary>
    public void Recycle() { }

    public void AddReiveDamageHpScriptsInAreaToList(List<Hp> victims)
    {
        var inside =
            shape == EShape.Sphere
                ? Physics.OverlapSphere(Position, sphereRadius, layerMaskRecieveDamage, Found)
                : Physics.OverlapBox(Position, boxSize, Rotation, layerMaskRecieveDamage, Found);
        foreach (var collider in inside)
        {
            var victim = collider.Object.FindInParents<Hp>();
            if (victim != null && !victims.Contains(victim))
                victims.Add(victim);
        }
        inside.Clear();
    }
}
