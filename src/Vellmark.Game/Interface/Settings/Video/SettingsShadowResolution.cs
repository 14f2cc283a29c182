/*
 * Offers five sides, with the position in Sides linking entry and value: 1024 is index 2. A stored
 * side not listed gives -1, which shows as 256.
 */
namespace Vellmark.Game.Interface;

/// <summary>The side of the shadow map.</summary>
public sealed class SettingsShadowResolution : SelectorSetting
{
    private static readonly int[] Sides = [256, 512, 1024, 2048, 4096];

    public override void ShowStored() =>
        Offer(Sides.Select(side => $"{side}"), Array.IndexOf(Sides, Settings.ShadowResolution));

    public override void OnChange() => Settings.SetShadowResolution(Sides[selector.Index]);
}
