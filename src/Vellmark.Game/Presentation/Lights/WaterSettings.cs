namespace Vellmark.Game.Presentation;

/// <summary>How the waves of rivers and sea are laid out, and how they drift in texture units a second.</summary>
public sealed class WaterSettings
{
    public float riverScrollSpeed = -0.04f;
    public Vector2 riverTextureTiling = new(2f, 16f);
    public float oceanScrollSpeed = 0.04f;
    public Vector2 oceanTextureTiling = new(80f, 20f);
    public float selfShadingSize = 0.724f;
    public float oceanSelfShadingSize = 0.724f;
}
