/*
 * Applies the display and rendering choices to Quality and remembers them in Preferences. Each
 * setter does both, and the load passes every stored value through its setter, so loading puts the
 * whole picture into effect and writes the values back. Defaults are only stored, so a reset must
 * load after writing them. What is stored can differ from what is applied, since some setters
 * limit just the applied value.
 */
namespace Vellmark.Game.Presentation;

public sealed partial class SettingsManager
{
    public const string VIDEO_INITIALIZED = "Video_Initialized";
    public const string VIDEO_RESOLUTION_WIDTH = "Video_ResWidth";
    public const string VIDEO_RESOLUTION_HEIGHT = "Video_ResHeight";
    public const string VIDEO_POSTPROCESSING = "Video_PostProcessing";
    public const string VIDEO_FULLSCREEN = "Video_Fullscreen";
    public const string VIDEO_VSYNC = "Video_Vsync";
    public const string VIDEO_ANTIALIASING = "Video_AntiAliasing";
    public const string VIDEO_RENDERSCALE = "Video_Renderscale";
    public const string VIDEO_SHADOW_RESOLUTION = "Video_ShadowResolution";

    private const int DefaultShadowResolution = 2048;

    public readonly Signal onPPSettingsChange = new();

    /// <summary>
    /// These starting values hold until a load or a setter replaces them; vertical sync starts off
    /// here, yet its stored default is on.
    /// </summary>
    public bool fullscreen = true;
    public bool vSync;
    public bool postProcessing = true;

    /// <summary>Samples to a pixel: 1 (off), 2, 4 or 8.</summary>
    public int antiAliasing = 4;
    public float renderscale = 1;

    public bool Fullscreen => fullscreen;
    public bool VSync => vSync;
    public bool PostProcessing => postProcessing;
    public int AntiAliasing => antiAliasing;
    public float Renderscale => renderscale;
    public Resolution CurrentResolution { get; private set; }
    public int ShadowResolution { get; private set; } = DefaultShadowResolution;

    /// <summary>
    /// Gives the step stored for a sample count: 1, 2, 4 and 8 become 0, 1, 2 and 3. Any other
    /// count is stored as 0, which is off.
    /// </summary>
    public static int AALevelToInt(int samples) =>
        samples switch
        {
            2 => 1,
            4 => 2,
            8 => 3,
            _ => 0,
        };

    /// <summary>
    /// The inverse of AALevelToInt, and the two must change together: 4 samples are stored as 2 and
    /// read back as 4. An unknown step reads as 1 sample.
    /// </summary>
    public static int IntToAALevel(int stored) =>
        stored switch
        {
            1 => 2,
            2 => 4,
            3 => 8,
            _ => 1,
        };

    public void SetFullscreen(bool on)
    {
        Quality.FullScreen = fullscreen = on;
        WriteFlag(VIDEO_FULLSCREEN, on);
    }

    /// <summary>A size that the monitor cannot show gives way to the monitor's own.</summary>
    public void SetResolution(Resolution size)
    {
        // The last entry in the list is the fallback, so the list must not be empty.
        Quality.WindowSize = CurrentResolution = Display.Resolutions.Contains(size) ? size : Display.Resolutions[^1];
        // Stores the size asked for, not the fallback, so it is used again once a monitor that can
        // show it is back.
        WriteResolution(size);
    }

    public void SetVSync(bool on)
    {
        Quality.VSync = vSync = on;
        WriteFlag(VIDEO_VSYNC, on);
    }

    public void SetPostProcessing(bool on)
    {
        Quality.PostProcessing = postProcessing = on;
        // Quality and the field are already up to date when listeners run, but the preference is
        // written only afterwards.
        onPPSettingsChange.Raise();
        WriteFlag(VIDEO_POSTPROCESSING, on);
    }

    public void SetAntiAliasing(int samples)
    {
        Quality.AntiAliasing = antiAliasing = samples;
        Preferences.SetInt(VIDEO_ANTIALIASING, AALevelToInt(samples));
    }

    public void SetRenderscale(float scale)
    {
        renderscale = scale;
        // Whatever a damaged store holds, there has to be a picture to find the menu by.
        Quality.RenderScale = Maths.Clamp(scale, 0.25f, 2);
        // Stores the scale unclamped: 3 is kept and reported as 3 while the picture is drawn at 2.
        Preferences.SetFloat(VIDEO_RENDERSCALE, scale);
    }

    /// <param name="texels">The side of the shadow map.</param>
    public void SetShadowResolution(int texels)
    {
        // Here the clamped side is what gets applied, reported and stored, so 8192 becomes 4096 in
        // all three places.
        Quality.ShadowResolution = ShadowResolution = Maths.Clamp(texels, 256, 4096);
        Preferences.SetInt(VIDEO_SHADOW_RESOLUTION, ShadowResolution);
    }

    public void InitializeVideoSettingsToKeyshelf()
    {
        // Takes the same entry that SetResolution falls back to, so the default size is one the
        // monitor lists.
        WriteResolution(Display.Resolutions[^1]);
        WriteFlag(VIDEO_FULLSCREEN, true);
        WriteFlag(VIDEO_VSYNC, true);
        WriteFlag(VIDEO_POSTPROCESSING, true);
        Preferences.SetInt(VIDEO_ANTIALIASING, AALevelToInt(4));
        Preferences.SetFloat(VIDEO_RENDERSCALE, 1);
        Preferences.SetInt(VIDEO_SHADOW_RESOLUTION, DefaultShadowResolution);
        WriteFlag(VIDEO_INITIALIZED, true);
    }

    public void LoadVideoSettingsFromKeyshelf()
    {
        if (!ReadFlag(VIDEO_INITIALIZED))
            InitializeVideoSettingsToKeyshelf();
        // Width and height are stored apart but checked as a pair, so both are read before the
        // size is applied.
        SetResolution(new(Preferences.GetInt(VIDEO_RESOLUTION_WIDTH), Preferences.GetInt(VIDEO_RESOLUTION_HEIGHT)));
        SetFullscreen(ReadFlag(VIDEO_FULLSCREEN));
        SetVSync(ReadFlag(VIDEO_VSYNC));
        SetPostProcessing(ReadFlag(VIDEO_POSTPROCESSING));
        SetAntiAliasing(IntToAALevel(Preferences.GetInt(VIDEO_ANTIALIASING)));
        // This and the shadow size name a fallback for a store that has the initialized flag but
        // lacks these keys.
        SetRenderscale(Preferences.GetFloat(VIDEO_RENDERSCALE, otherwise: 1));
        SetShadowResolution(Preferences.GetInt(VIDEO_SHADOW_RESOLUTION, DefaultShadowResolution));
    }

    public void ResetVideoSettings()
    {
        InitializeVideoSettingsToKeyshelf();
        LoadVideoSettingsFromKeyshelf();
    }

    private static void WriteResolution(Resolution size)
    {
        Preferences.SetInt(VIDEO_RESOLUTION_WIDTH, size.Width);
        Preferences.SetInt(VIDEO_RESOLUTION_HEIGHT, size.Height);
    }
}
