namespace Vellmark.Game.Waves;

/// <summary>Starts a looping animation at a random phase, so that its copies do not move in step.</summary>
public sealed class TentacleAnimationOffset : Component
{
    public const string Offset = "Offset";

    protected override void OnStart() => Get<Animator>().SetFloat(Offset, GlobalRandom.Value);
}
