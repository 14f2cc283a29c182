namespace Vellmark.Game.Presentation;

/// <summary>The colours of one season and hour. Most things have a lit tone and a mid tone.</summary>
public sealed class Colorscheme
{
    public Color dayLightColor = Color.White;
    public Color sunsetLightColor;
    public Color nightLightColor;

    /// <summary>The darkest tone, the shadow and the outline of everything.</summary>
    public Color globalShadowColor;
    public Color bonfireLightColor = new(1f, 0.701447f, 0.1273585f);

    public Color enemyLightColor;
    public Color enemyMidColor;
    public Color allyLightColor;
    public Color allyMidColor;
    public Color allyRangedLightColor;
    public Color allyRangedMidColor;
    public Color allyMeleeIndicatorColor;
    public Color allyRangedIndicatorColor;

    public Color playerLightColor;
    public Color playerMidColor;
    public Color playerCapeLightColor;
    public Color playerCapeMidColor;
    public Color playerCrownLightColor;
    public Color playerCrownMidColor;
    public Color horseLightColor;
    public Color horseMidColor;

    public Color buildingLightColor;
    public Color buildingMidColor;
    public Color coinLightColor;
    public Color coinMidColor;

    public Color groundColor;
    public Color groundColorHigh;
    public Color groundColorLow;
    public Color earthLightColor;
    public Color earthMidColor;
    public Color sandColor;
    public Color treeLightColor;
    public Color treeMidColor;
    public Color rockLightColor;
    public Color rockMidColor;
    public Color waterLightColor;
    public Color waterSecondaryColor;
    public Color roadColor;
    public Color upgradeInteractorColor;

    /// <summary>Weather that travels with the hero: petals, leaves, snow.</summary>
    public Template? particlesToAttachToPlayer;
}
