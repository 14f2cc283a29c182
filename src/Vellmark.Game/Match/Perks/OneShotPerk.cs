namespace Vellmark.Game.Match;

/// <summary>Changes its neighbours once per level if its perk is equipped, and then removes itself either way.</summary>
public abstract class OneShotPerk : Component
{
    private bool executed;

    protected abstract Equippable Perk { get; }

    protected abstract void Apply();

    /// <summary>A perk that must act before a saved match's values arrive calls this ahead of its start.</summary>
    protected void Execute()
    {
        if (executed)
            return;
        executed = true;
        if (PerkManager.IsEquipped(Perk))
            Apply();
        DestroyComponent();
    }

    protected override void OnStart() => Execute();
}
