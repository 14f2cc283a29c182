namespace Vellmark.Game.Presentation;

/// <summary>Lets a sheet of water rise, fall and sway.</summary>
public sealed class SuperSimpleOceanAnimation : Component
{
    public Vector3 waveHeight;

    /// <summary>In half waves a second.</summary>
    public float waveFrequency = 0.5f;

    public Vector3 waveSideways;
    public float waveSidewaysFrequency = 0.5f;

    private Vector3 startPosition;
    private float time;

    protected override void OnStart() => startPosition = Position;

    protected override void OnUpdate()
    {
        time += Time.Delta;
        Position =
            startPosition
            + waveHeight * MathF.Sin(time * waveFrequency * MathF.PI)
            + waveSideways * MathF.Sin(time * waveSidewaysFrequency * MathF.PI);
    }
}
