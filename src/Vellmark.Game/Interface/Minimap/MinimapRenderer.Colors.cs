/*
 * Derives the minimap's colours from the current colour scheme, which the drawing routine has done
 * once before it paints the background. The scheme's tones are averaged and strengthened, then
 * buildings are moved away from the terrain's colour and units away from the buildings'. Distances
 * are measured on red, green and blue alone.
 */
namespace Vellmark.Game.Interface;

// The minimap's colours: those of the colour scheme, pushed apart until they can be told from each other.
public sealed partial class MinimapRenderer
{
    private const float UnitSaturation = 0.75f;
    private const float LeastColorDistance = 0.25f;

    private readonly Color matPlayer = Color.White;
    private Color matShadows;
    private Color matTerrain;
    private Color matEnemies;
    private Color matAlliesUnits;
    private Color matAlliesBuildings;

    public static Color Saturate(Color color, float strength)
    {
        // Stretches the channels so that the lowest becomes 0 and the highest stays: (0.4, 0.3,
        // 0.2) gives (0.4, 0.2, 0). The 0.0001 keeps the divisor above zero for greys.
        var low = MathF.Min(color.R, MathF.Min(color.G, color.B));
        var high = MathF.Max(MathF.Max(color.R, color.G), MathF.Max(color.B, low + 0.0001f));
        var pure = (Channels(color) - new Vector3(low)) / (high - low) * high;
        return Color.Lerp(color, new Color(pure.X, pure.Y, pure.Z), strength);
    }

    public static Color EnsureColorIsDifferentFrom(Color color, Color other, float requiredDistance)
    {
        // Colours that differ only in their opacity look the same, and have no direction between them either.
        var away = (Channels(color) - Channels(other)).Normalized;
        // Each step is 0.01 long, or 0.01 per channel when the colours are equal. Clamping and the
        // limit of 100 steps mean that the distance is aimed at, not promised.
        var step = 0.01f * (away == Vector3.Zero ? Vector3.One : away);
        for (var i = 0; i < 100 && ColorDistance(color, other) < requiredDistance; i++)
            color = Color.From(new Vector4(Vector3.Clamp(Channels(color) + step, Vector3.Zero, Vector3.One), color.A));
        return color;
    }

    public static float ColorDistance(Color a, Color b) => Vector3.Distance(Channels(a), Channels(b));

    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    private static Color Mean(Color a, Color b) => Color.Lerp(a, b, 0.5f);

    private void GrabColorsFromCurrentColorScheme()
    {
        var scheme = ColorAndLightManager.instance.colorscheme;
        var allies = Saturate(Mean(scheme.allyMidColor, scheme.allyLightColor), UnitSaturation);
        matShadows = Mean(scheme.globalShadowColor, Color.Black);
        matEnemies = Saturate(Mean(scheme.enemyMidColor, scheme.enemyLightColor), UnitSaturation);
        matTerrain = Color.Lerp(scheme.nightLightColor, Color.White, 0.1f) * scheme.groundColor;
        // Terrain must be set before buildings, and buildings before units, as each is compared
        // with the one before.
        matAlliesBuildings = EnsureColorIsDifferentFrom(Mean(allies, matTerrain), matTerrain, LeastColorDistance);
        matAlliesUnits = EnsureColorIsDifferentFrom(allies, matAlliesBuildings, LeastColorDistance);
    }
}
