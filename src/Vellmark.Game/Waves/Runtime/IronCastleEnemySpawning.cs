namespace Vellmark.Game.Waves;

/// <summary>Sends out a further wave for each quarter of its health that an object has lost.</summary>
public sealed class IronCastleEnemySpawning : Component
{
    private static readonly float[] Thresholds = [0.75f, 0.5f, 0.25f];

    /// <summary>One for each of the three quarters.</summary>
    public required List<Wave> waves;

    public required Hp hp;

    protected override void OnStart() => waves.ForEach(wave => wave.Reset(resetGold: true));

    protected override void OnUpdate()
    {
        for (var i = 0; i < Thresholds.Length; i++)
            if (hp.HpPercentage < Thresholds[i])
                waves[i].Update();
    }
}
