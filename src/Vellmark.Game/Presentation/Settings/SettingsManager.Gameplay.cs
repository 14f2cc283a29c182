/*
 * Holds the gameplay and accessibility choices as fields backed by Preferences. Each setter
 * updates its field and the stored value, and those for extra tips, interface scale and colours
 * also tell the rest of the game. The load fills the fields directly, writing defaults first if
 * the initialized flag is not set, and finishes by repairing an unusable interface scale.
 */
namespace Vellmark.Game.Presentation;

public sealed partial class SettingsManager
{
    public const string GAMEPLAY_INITIALIZED = "Gameplay_Initialized_1.1";
    public const string GAMEPLAY_RESET_UNIS_EVERY_MORNING = "Gameplay_ResetUnitFormationEveryMorning";
    public const string GAMEPLAY_DISABLE_TOOLTIPS = "Gameplay_DisableTooltips";
    public const string GAMEPLAY_DISABLE_EXTRATIPS = "Gameplay_DisableExtraTips";
    public const string GAMEPLAY_UI_SCALE_FACTOR = "Gameplay_UIScaleFactor";
    public const string GAMEPLAY_COLORBLIND = "Gameplay_Colorblind";

    /// <summary>
    /// These limits are enforced on load; SetUIReferenceResolutionScaleFactor itself takes a factor
    /// as it comes.
    /// </summary>
    public const float SmallestUIScale = 0.8f;
    public const float LargestUIScale = 1.2f;

    public readonly Signal onUIScaleChange = new();
    public readonly Signal shouldDisplayExtraTipsChange = new();

    public bool resetUnitFormationEveryMorning;
    public float uiReferenceResolutionFactor = 1;
    public bool disableTooltips;
    public bool disableExtraTips;
    public ColorBlindMode colorblindMode;

    /// <summary>
    /// Saved by number, so reordering the members or inserting one in the middle would change what
    /// existing players have chosen.
    /// </summary>
    public enum ColorBlindMode
    {
        Off,
        YellowEnemies,
        OrangeEnemies,
        PurpleEnemies,
        WhiteEnemies,
    }

    public bool ResetUnitFormationEveryMorning => resetUnitFormationEveryMorning;
    public float UiReferenceResolutionFactor => uiReferenceResolutionFactor;
    public bool DisableTooltips => disableTooltips;
    public bool DisableExtraTips => disableExtraTips;
    public ColorBlindMode ColorblindMode => colorblindMode;

    public void SetResetUnitsInTheMorning(bool reset) =>
        WriteFlag(GAMEPLAY_RESET_UNIS_EVERY_MORNING, resetUnitFormationEveryMorning = reset);

    public void SetDisableTooltips(bool disable) => WriteFlag(GAMEPLAY_DISABLE_TOOLTIPS, disableTooltips = disable);

    public void SetDisableExtraTips(bool disable)
    {
        WriteFlag(GAMEPLAY_DISABLE_EXTRATIPS, disableExtraTips = disable);
        // Raised after the field is set, so a listener that reads DisableExtraTips gets the new
        // choice.
        shouldDisplayExtraTipsChange.Raise();
    }

    public void SetUIReferenceResolutionScaleFactor(float factor)
    {
        Preferences.SetFloat(GAMEPLAY_UI_SCALE_FACTOR, uiReferenceResolutionFactor = factor);
        onUIScaleChange.Raise();
    }

    public void SetColorblind(ColorBlindMode mode)
    {
        // Set before the reload, so that code reading ColorblindMode during it finds the new mode.
        // With no colour manager present, the choice is still kept and stored.
        colorblindMode = mode;
        if (ColorAndLightManager.instance != null)
            ColorAndLightManager.instance.EasyReloadColorScheme();
        Preferences.SetInt(GAMEPLAY_COLORBLIND, (int)mode);
    }

    public void InitializeGameplaySettingsToKeyshelf()
    {
        WriteFlag(GAMEPLAY_RESET_UNIS_EVERY_MORNING, true);
        Preferences.SetFloat(GAMEPLAY_UI_SCALE_FACTOR, 1);
        WriteFlag(GAMEPLAY_DISABLE_TOOLTIPS, false);
        WriteFlag(GAMEPLAY_DISABLE_EXTRATIPS, false);
        WriteFlag(GAMEPLAY_INITIALIZED, true);
        Preferences.SetInt(GAMEPLAY_COLORBLIND, (int)ColorBlindMode.Off);
    }

    public void LoadGameplaySettingsFromKeyshelf()
    {
        if (!ReadFlag(GAMEPLAY_INITIALIZED))
            InitializeGameplaySettingsToKeyshelf();
        // Assigned without the setters, so loading neither raises shouldDisplayExtraTipsChange nor
        // reloads the colour scheme.
        resetUnitFormationEveryMorning = ReadFlag(GAMEPLAY_RESET_UNIS_EVERY_MORNING);
        disableTooltips = ReadFlag(GAMEPLAY_DISABLE_TOOLTIPS);
        disableExtraTips = ReadFlag(GAMEPLAY_DISABLE_EXTRATIPS);
        colorblindMode = (ColorBlindMode)Preferences.GetInt(GAMEPLAY_COLORBLIND);
        LoadUIScale();
    }

    public void ResetGameplaySettings()
    {
        InitializeGameplaySettingsToKeyshelf();
        LoadGameplaySettingsFromKeyshelf();
    }

    /// <summary>
    /// Brings the stored scale into the usable range and writes back any correction. For example, 0
    /// becomes 1, 0.5 becomes 0.8, 1.5 becomes 1.2, and 1.1 stays as it is.
    /// </summary>
    private void LoadUIScale()
    {
        var scale = uiReferenceResolutionFactor = Preferences.GetFloat(GAMEPLAY_UI_SCALE_FACTOR);
        // A scale near zero or below counts as no setting at all and returns to normal size,
        // rather than being raised to the smallest. This path raises no signal, while the clamping
        // below goes through the setter and does.
        if (scale < 0.001f)
            Preferences.SetFloat(GAMEPLAY_UI_SCALE_FACTOR, uiReferenceResolutionFactor = 1);
        else if (scale is < SmallestUIScale or > LargestUIScale)
            SetUIReferenceResolutionScaleFactor(Maths.Clamp(scale, SmallestUIScale, LargestUIScale));
    }
}
