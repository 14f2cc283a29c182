namespace Vellmark.Content.Buildings;

/// <summary>The warm pools of light that buildings throw by night.</summary>
internal static class Lamps
{
    /// <summary>Not under what falls: the light has to see the dawn, and until then it passes for embers.</summary>
    public static void AddTo(BuildingParts parts, float range)
    {
        var lamp = parts.Built.AddChild("Lamp", new(0, 2, parts.Size.Y / 2 + 0.8f));
        lamp.Add(
            new Light
            {
                intensity = 0,
                range = range,
                color = Color.Hex(0xFFD27A),
            }
        );
        lamp.Add(new TimesensitiveLight { dayIntensity = 0, nightIntensity = 0.68f });
        lamp.Add(
            new DaytimeSensitiveLight
            {
                dayColor = Color.Hex(0xFFF2C0),
                sunsetColor = Color.Hex(0xFF9C5A),
                nightColor = Color.Hex(0xFFB85C),
            }
        );
    }
}
