namespace Vellmark.Content.Fighters;

/// <summary>The pieces of a fighter under construction, for its extras to bind to.</summary>
/// <param name="Alive">Shown while it lives.</param>
/// <param name="Facing">Turns to where it walks or strikes.</param>
public sealed record FighterParts(
    SceneObject Root,
    SceneObject Alive,
    SceneObject Facing,
    PlacedModel Model,
    TaggedObject Tagged,
    Hp Hp,
    PathfindMovement Movement,
    AutoAttack[] Attacks
)
{
    public AutoAttack Attack => Attacks[0];
}
