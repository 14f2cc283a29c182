namespace Vellmark.Game.Match;

/// <summary>Changes its neighbours once per level if its perk is equipped, and then as a rule removes itself.</summary>
public abstract class OneShotPerk : Component
{
    private bool executed;

    protected abstract Equippable Perk { get; }

    protected abstract void Apply();

    /// <summary>Whether it stays, idle, in a level played without its perk.</summary>
    protected virtual bool StaysWithoutPerk => false;

    /// <summary>A perk that must act before a saved match's values arrive calls this ahead of its start.</summary>
    protected void Execute()
    {
        if (executed)
            return;
        executed = true;
        var equipped = PerkManager.IsEquipped(Perk);
        if (equipped)
            Apply();
        if (equipped || !StaysWithoutPerk)
            DestroyComponent();
    }

    protected override void OnStart() => Execute();
}
