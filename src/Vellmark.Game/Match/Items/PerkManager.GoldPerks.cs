/*
 * Holds the items, whole-number amounts and loadout flags of the gold perks; no gold is paid or
 * taken here. The amounts are separate fields, so changing loanBonusMoney leaves loanInterestMoney
 * as it was.
 */
namespace Vellmark.Game.Match;

// The perks that bring gold.
public sealed partial class PerkManager
{
    public Equippable royalMint = null!;

    [BalancingParameter]
    public int royalMint_startGoldBonus = 1;

    public Equippable treasureHunter = null!;

    [BalancingParameter]
    public int treasureHunterGoldAmountWave1 = 10;

    [BalancingParameter]
    public int treasureHunterGoldAmountWave2 = 20;

    [BalancingParameter]
    public int treasureHunterGoldAmountWave3 = 30;

    public Equippable loan = null!;

    [BalancingParameter]
    public int loanBonusMoney = 6;

    [BalancingParameter]
    public int loanInterestMoney = 9;

    public bool RoyalMintActive => IsEquipped(royalMint);
    public bool TreasureHunterActive => IsEquipped(treasureHunter);
    public bool LoanEquipped => IsEquipped(loan);
}
