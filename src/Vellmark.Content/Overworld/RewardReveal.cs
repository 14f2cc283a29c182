namespace Vellmark.Content.Overworld;

/// <summary>Makes a newly earned building of the level select spring from the ground.</summary>
public sealed class RewardReveal : Component
{
    private const float Seconds = 0.45f;

    public required SceneObject building;

    protected override void OnEnable()
    {
        var size = building.LocalScale;
        Tween.Run(building, Seconds, Curve.Overshoot, share => building.LocalScale = size * share);
        Bursts.Revival.Instantiate(Position);
        VellmarkAudioManager.Oneshot(VellmarkAudioManager.AudioOneShot.BuildingBuild);
    }
}
