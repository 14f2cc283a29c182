namespace Vellmark.Game.Economy;

/// <summary>
/// How an upgrade effect keeps a value in the match save. Its object is still off while the load passes run, so it
/// fetches the value itself when it is switched on.
/// </summary>
internal static class UpgradeEffectSave
{
    public static string GuidAbove(this Component effect) => effect.Object.FindInParents<SaveLoadEntity>()!.GUID;

    /// <summary>A key that tells the effect from the others of its slot.</summary>
    public static string SaveKey(this Component effect, string suffix) =>
        $"{effect.Object.Parent!.Name}_{effect.Name}_{suffix}";
}
