namespace Vellmark.Game.Economy;

/// <summary>Gives the rectangle of an upgrade marker the colour scheme's colour for it.</summary>
public sealed class ApplyUpgradeIndicatorColor : Component
{
    protected override void OnStart()
    {
        if (ColorAndLightManager.currentColorscheme is { } scheme)
            Get<Rectangle>().color = scheme.upgradeInteractorColor;
    }
}
