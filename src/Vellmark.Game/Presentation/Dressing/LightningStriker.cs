namespace Vellmark.Game.Presentation;

/// <summary>Now and then puts its own light in the sun's place for a flash, with a clap of thunder.</summary>
public sealed class LightningStriker : Component
{
    public float minSecondsBetweenStrikes = 20f;
    public float maxSecondsBetweenStrikes = 120f;

    /// <summary>How much of the flash shows over the course of a strike, both from 0 to 1.</summary>
    public Curve intensityCurve = Curve.Straight((0f, 0f), (0.05f, 1f), (0.2f, 0.2f), (0.3f, 0.8f), (1f, 0f));

    public float maxIntensity = 3f;
    public float strikeDuration = 1f;
    public Color lightningLightColor = Color.White;
    public required SoundClip thunder;

    private Light mainLight = null!;
    private Light lightningLight = null!;
    private SoundSource aSource = null!;
    private bool inAnimation;
    private float timer;

    public void ResetTimer() => timer = GlobalRandom.Range(minSecondsBetweenStrikes, maxSecondsBetweenStrikes);

    protected override void OnStart()
    {
        var colours = ColorAndLightManager.Instance;
        if (colours == null || colours.Sunlight == null)
        {
            Enabled = false;
            return;
        }
        (mainLight, lightningLight, aSource) = (colours.Sunlight, Get<Light>(), Get<SoundSource>());
        ResetTimer();
        Rotation = mainLight.Rotation;
    }

    protected override void OnUpdate()
    {
        if (inAnimation)
            return;
        timer -= Time.Delta;
        if (timer <= 0f)
            StartRoutine(Strike());
    }

    private IEnumerator<Wait> Strike()
    {
        inAnimation = true;
        Flash(0f);
        (lightningLight.Enabled, mainLight.Enabled) = (true, false);
        aSource.Pitch = GlobalRandom.Range(0.8f, 1.2f);
        aSource.PlayOneShot(thunder);

        for (var clock = 0f; clock <= strikeDuration; )
        {
            clock += Time.Delta;
            Flash(intensityCurve.Evaluate(Maths.InverseLerp(0f, strikeDuration, clock)));
            yield return Wait.NextFrame;
        }

        (lightningLight.Enabled, mainLight.Enabled) = (false, true);
        ResetTimer();
        inAnimation = false;
    }

    // The sun goes on fading while it is switched off, so it is read afresh each time.
    private void Flash(float share)
    {
        lightningLight.color = Color.Lerp(mainLight.color, lightningLightColor, share);
        lightningLight.intensity = Maths.Lerp(mainLight.intensity, maxIntensity, share);
    }
}
