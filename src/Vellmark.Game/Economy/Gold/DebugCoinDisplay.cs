namespace Vellmark.Game.Economy;

/// <summary>Shows the hero's gold as a bare number, as an aid in development.</summary>
public sealed class DebugCoinDisplay : Component
{
    public required Label target;

    private PlayerInteraction? player;
    private int? shownBalance;

    protected override void OnStart() => player = Scenes.Find<PlayerInteraction>();

    protected override void OnUpdate()
    {
        if (player == null || player.Balance == shownBalance)
            return;
        shownBalance = player.Balance;
        target.Text = $"{shownBalance}";
    }
}
