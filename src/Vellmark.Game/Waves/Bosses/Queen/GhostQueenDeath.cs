namespace Vellmark.Game.Waves;

/// <summary>What is left of the ghost queen: it dwindles away in two seconds, and her light with it.</summary>
public sealed class GhostQueenDeath : Component
{
    public required Light nightLight;

    private float scale;
    private float startLightIntensity;

    protected override void OnStart() => (scale, startLightIntensity) = (1, nightLight.intensity);

    protected override void OnUpdate()
    {
        scale = MathF.Max(0, scale - 0.5f * Time.Delta);
        (Object.LocalScale, nightLight.intensity) = (new Vector3(scale), startLightIntensity * scale);
        for (var i = 0; scale <= 0 && i < Object.Children.Count; i++)
            Object.Children[i].SetActive(false);
    }
}
