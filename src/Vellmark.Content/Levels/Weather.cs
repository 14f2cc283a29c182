/*
 * Holds a ready-made thunderstorm as a template: one object with a light, a sound source and the
 * striker that is set to wait 15 to 50 seconds between strikes.
 */
namespace Vellmark.Content.Levels;

/// <summary>What a level's sky does besides turning day and night.</summary>
public static class Weather
{
    public static readonly Template Thunderstorm = new(
        "Thunderstorm",
        root =>
        {
            // Starts disabled, so that the storm does not add a second sun to the level from the
            // outset.
            root.Add(new Light { kind = LightKind.Sun, Enabled = false });
            root.Add(new SoundSource { Group = GameMixer.Environment, Priority = 0 });
            root.Add(
                new LightningStriker
                {
                    thunder = Ambience.Thunder,
                    minSecondsBetweenStrikes = 15,
                    maxSecondsBetweenStrikes = 50,
                    lightningLightColor = Color.Hex(0xDCE4FF),
                    maxIntensity = 1.3f,
                    strikeDuration = 0.7f,
                }
            );
        }
    );
}
