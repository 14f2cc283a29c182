namespace Vellmark.Game.Match;

/// <summary>Keeps its object in the level only with a perk, or only without it.</summary>
public class PerkDestroySceneObjectModifyer : Component
{
    public Equippable? perk;
    public bool destroyIfPerkIsEquipped;
    public bool destroyIfPerkIsNotEquipped;

    public virtual bool IsGoingToBeDestroyed =>
        PerkManager.IsEquipped(perk) ? destroyIfPerkIsEquipped : destroyIfPerkIsNotEquipped;

    protected override void OnStart()
    {
        if (IsGoingToBeDestroyed)
            Object.Destroy();
    }
}
