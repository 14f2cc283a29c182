namespace Vellmark.Content.Heroes;

/// <summary>The pieces of the hero under construction, for weapons and perks to bind to.</summary>
/// <param name="Facing">Turns to where the horse runs.</param>
/// <param name="Rider">Turns to where the blows fall.</param>
public sealed record HeroParts(
    SceneObject Root,
    SceneObject Facing,
    PlacedModel Horse,
    PlacedModel Rider,
    Hp Hp,
    PlayerMovement Movement,
    PlayerAttackTargetFacer Facer
)
{
    /// <summary>The weapon arm, which pivots at the shoulder.</summary>
    public SceneObject Arm => Rider["Arm"];
}
