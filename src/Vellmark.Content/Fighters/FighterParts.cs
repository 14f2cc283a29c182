namespace Vellmark.Content.Fighters;

/// <summary>The pieces of a fighter under construction, for its extras to bind to.</summary>
/// <param name="Alive">Shown while it lives.</param>
/// <param name="Facing">Turns to where it walks or strikes.</param>
/// <param name="Lunge">Below that, and thrown forward or back by each attack.</param>
public sealed record FighterParts(
    SceneObject Root,
    SceneObject Alive,
    SceneObject Facing,
    SceneObject Lunge,
    PlacedModel Model,
    TaggedObject Tagged,
    Hp Hp,
    PathfindMovement Movement,
    AutoAttack[] Attacks
)
{
    public AutoAttack Attack => Attacks[0];

    /// <summary>Adds an animation that plays whenever the first attack fires.</summary>
    public void AtEachAttack(OneShotAnimationBase animation)
    {
        var animator = Root.Get<UnitAttackAnimator>();
        animator.additionalAttackAnimations = [.. animator.additionalAttackAnimations, Root.Add(animation)];
    }
}
