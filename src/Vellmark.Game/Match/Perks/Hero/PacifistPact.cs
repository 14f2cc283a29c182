namespace Vellmark.Game.Match;

/// <summary>Trades the pace of the hero's attacks for more health.</summary>
public sealed class PacifistPact : Component
{
    protected override void OnStart()
    {
        if (PerkManager.instance.PacifistPactEquipped)
            StartRoutine(Seal());
        else
            DestroyComponent();
    }

    private IEnumerator<Wait> Seal()
    {
        // By then the hero's weapon is equipped.
        yield return Wait.Frames(2);
        var perks = PerkManager.instance;
        RoyalForgeUpgrade.AutoAttackMulti(perks.pacifistAutoAttackMulti);
        RoyalForgeUpgrade.ManualAttackMulti(perks.pacifistManualAttackMulti);
        RoyalForgeUpgrade.PlayerHealthMulti(perks.pacifistHpMulti);
        DestroyComponent();
    }
}
