/*
 * Gives its Hp a coin count of 1 once no more than totalCoinsToDrop practice targets are left, and
 * unlocks an achievement on destruction without health.
 */
namespace Vellmark.Game.Economy;

/// <summary>The last few practice targets each leave a coin.</summary>
public sealed class PracticeTargetCoinDrop : Component
{
    public required Hp hp;
    public int totalCoinsToDrop = 3;

    protected override void OnUpdate()
    {
        if (TagManager.instance.CountObjectsWithTag(ETag.PracticeTargets) <= totalCoinsToDrop)
            hp.coinCount = 1;
    }

    protected override void OnDestroy()
    {
        if (hp.HpValue <= 0f)
            AchievementManager.UnlockAchievement(AchievementManager.Achievements.START_TUTORIAL);
    }
}
