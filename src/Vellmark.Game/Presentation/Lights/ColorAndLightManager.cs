/*
 * Starts a level by choosing its scheme, painting the materials, attaching weather and making the
 * elite material, and then scrolls the water every frame. The day-night cycle, where it registers
 * itself, calls OnDusk and OnDawn_BeforeSunrise, which start a fade in place of the one running.
 * The fades, like Daylight, SunsetLight and NightLight, go through SetSun, which tints the
 * outlines along with the light. A change of scheme in play goes through
 * EasySwitchEntireColorSchemeTo, which paints again and then renews sun, weather, elite material
 * and interface.
 */
namespace Vellmark.Game.Presentation;

/// <summary>Dresses a level in its colour scheme, and leads the sun through dusk and dawn.</summary>
// Early, so that what reads the scheme or the elite material at its own start finds this level's.
[RunOrder(Order.Early)]
public sealed partial class ColorAndLightManager : Component, IDaytimeSensitive
{
    public static ColorAndLightManager instance = null!;

    /// <summary>The scheme applied last, in whichever level.</summary>
    public static Colorscheme? currentColorscheme;

    public required Light sunlight;
    public Light? bonfireLight;
    public required Colorscheme colorscheme;
    public bool forbidColorschemeCycle;
    public WaterSettings waterSettings = new();

    /// <summary>Seconds for each phase of a fade: dusk has one, dawn two.</summary>
    public float transitionDuration = 3f;
    public SceneObject? playerTransform;

    /// <summary>Keeps the level's own scheme in the run mode.</summary>
    public bool ignoreVorerodIvodid;

    /// <summary>What the run mode picks from, and what the player cycles through.</summary>
    public List<Colorscheme> vorerodIvodidColorschemes = [];
    public Vector2 oceanOffset;
    public Vector2 riverOffset;

    private SceneObject? playerCameraParticles;

    public static ColorAndLightManager Instance => instance;

    /// <summary>The level's own scheme, whatever is shown now.</summary>
    public Colorscheme? initialColorscheme { get; private set; }
    public Light Sunlight => sunlight;
    public Light? BonfireLight => bonfireLight;
    public Colorscheme CurrentColorScheme => colorscheme;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        // Kept before the run mode may put another scheme into the field.
        initialColorscheme = colorscheme;
        DayNightCycle.instance.RegisterDaytimeSensitiveObject(this);
        if (LocalGamestate.SelectedGameMode == LocalGamestate.GameMode.VorerodIvodid && !ignoreVorerodIvodid)
            PickSchemeOfStage();
        sunlight.color = colorscheme.dayLightColor;
        ApplyColorScheme(colorscheme);
        AttachWeather();
        MakeEliteMaterial();
    }

    protected override void OnUpdate()
    {
        // The offset comes from the total time, not from steps added up: at a speed of 0.1 it is 2
        // after 20 seconds. Y is left as it was set.
        riverOffset.X = Time.Now * waterSettings.riverScrollSpeed;
        oceanOffset.X = Time.Now * waterSettings.oceanScrollSpeed;
        waterMaterial.TextureOffset = riverOffset;
        oceanMaterial.TextureOffset = oceanOffset;
    }

    public void OnDusk()
    {
        // Two fades at once would both write the sun's colour.
        StopAllRoutines();
        StartRoutine(ToNight());
    }

    public void OnDawn_BeforeSunrise()
    {
        StopAllRoutines();
        StartRoutine(ToDay());
    }

    public void Daylight() => SetSun(colorscheme.dayLightColor);

    public void SunsetLight() => SetSun(colorscheme.sunsetLightColor);

    public void NightLight() => SetSun(colorscheme.nightLightColor);

    public void RegisterBonfireLight(Light light)
    {
        bonfireLight = light;
        // If no scheme has been applied yet, ApplyColorScheme colours the light later.
        if (currentColorscheme is not null)
            light.color = currentColorscheme.bonfireLightColor;
    }

    public void EasyReloadColorScheme() => EasySwitchEntireColorSchemeTo(colorscheme);

    public void EasySwitchEntireColorSchemeTo(Colorscheme scheme)
    {
        colorscheme = scheme;
        // The order matters: painting resets the outlines, so the sun must follow to tint them,
        // and the elite copy needs the enemy colours painted before it.
        ApplyColorScheme(scheme);
        if (DayNightCycle.instance.CurrentTimestate == DayNightCycle.Timestate.Night)
            NightLight();
        else
            Daylight();
        AttachWeather();
        MakeEliteMaterial();
        RecolourInterface();
    }

    public void CycleToNextColorscheme()
    {
        var schemes = vorerodIvodidColorschemes;
        // A scheme that is not in the list counts as the first, so the second comes next; after
        // the last of three, (2 + 1) % 3 leads back to 0. LastIndexOf gets past duplicates: in A,
        // A, B a search from the front would pick the second A again and again and not reach B.
        if (schemes.Count > 0)
            EasySwitchEntireColorSchemeTo(schemes[(Math.Max(schemes.LastIndexOf(colorscheme), 0) + 1) % schemes.Count]);
    }

    private void PickSchemeOfStage()
    {
        if (vorerodIvodidColorschemes.Count == 0)
            return;
        // Seeded by the stage, so the same seed and list give the same scheme.
        var stage = new Random(VorerodIvodidRunManager.CurrentRun.currentStageSeed);
        colorscheme = vorerodIvodidColorschemes[stage.Next(0, vorerodIvodidColorschemes.Count)];
    }

    private void AttachWeather()
    {
        // Done even when the new scheme has no weather, so that the old does not linger.
        if (playerCameraParticles != null)
            playerCameraParticles.Destroy();
        if (playerTransform != null && colorscheme.particlesToAttachToPlayer is { } weather)
            playerCameraParticles = weather.Instantiate(playerTransform.Position, parent: playerTransform);
    }

    private static void RecolourInterface()
    {
        if (MinimapRenderer.instance != null)
        {
            MinimapRenderer.instance.StopAllRoutines();
            MinimapRenderer.instance.InitializeMinimap();
        }
        foreach (var bar in Scenes.FindAll<Healthbar>())
            bar.UpdateColor();
    }

    // The fades read the scheme anew each frame, since the player may change it under them.
    private IEnumerator<Wait> ToNight()
    {
        yield return LightFade.Over(
            transitionDuration,
            t => SetSun(Color.Lerp(colorscheme.dayLightColor, colorscheme.nightLightColor, t))
        );
        NightLight();
    }

    private IEnumerator<Wait> ToDay()
    {
        // Starting from the sun's present colour keeps dawn from jumping when it cuts dusk short.
        var from = sunlight.color;
        yield return LightFade.Over(transitionDuration, t => SetSun(Color.Lerp(from, colorscheme.sunsetLightColor, t)));
        yield return LightFade.Over(
            transitionDuration,
            t => SetSun(Color.Lerp(colorscheme.sunsetLightColor, colorscheme.dayLightColor, t))
        );
        Daylight();
    }

    private void SetSun(Color color)
    {
        sunlight.color = color;
        AdjustAllOutlineColorsBasedOnLight(colorscheme.globalShadowColor, color);
    }
}
