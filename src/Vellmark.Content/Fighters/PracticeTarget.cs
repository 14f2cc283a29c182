namespace Vellmark.Content.Fighters;

/// <summary>What the tutorial gives the hero to shoot at: an enemy to every weapon, which never strikes back.</summary>
public static class PracticeTarget
{
    private const float Height = 3.8f;

    /// <param name="coinsAmongAll">So many of the last targets to fall leave a coin each.</param>
    public static void AddTo(SceneObject butts, Vector3 place, int coinsAmongAll)
    {
        var root = butts.AddChild("Practice Target", place).OnLayer(Layers.Enemy);
        root.LocalRotation = Quaternion.Euler(0, 225, 0);
        var figure = PropModels.PracticeTarget.AddTo(root);
        root.Add(new TaggedObject { tags = [ETag.EnemyOwned, ETag.PracticeTargets] });
        root.Add(
            new SphereCollider
            {
                Radius = 1.4f,
                Center = Vector3.Up * Height / 2,
                IsTrigger = true,
            }
        );
        var hp = root.Add(
            new Hp
            {
                maxHp = 25,
                hitFeedbackHeight = Height / 2,
                fxToSpawnOnDeath = Bursts.EnemyDeath,
                coin = Coins.Dropped,
                coinSpawnOffset = 1,
            }
        );
        root.Add(
            new OnDamageFeedbackHandler
            {
                target = hp,
                flasher = root.Add(Flashes.For(figure.Renderers)),
                onDmgByPlayerFX = Bursts.HeroHit,
                flashDuration = 0.1f,
            }
        );
        root.Add(new PracticeTargetCoinDrop { hp = hp, totalCoinsToDrop = coinsAmongAll });
        Overhead.HealthBar(hp, Height + 1, enemy: true);
    }
}
