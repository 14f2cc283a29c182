namespace Vellmark.Content.Screens;

/// <summary>
/// The characters that can be owned on the game backend, shown with pictures of their models. The shop table names
/// them by id, and their pictures by the paths registered here.
/// </summary>
public static class CharacterRoster
{
    /// <summary>Ids, names and icon paths as the character table has them.</summary>
    private static readonly (string Id, string Name, string IconPath, Model Model)[] Entries =
    [
        ("CHR_ODRIN", "Odrin the Marshal", "Icons/Odrin", RecruitModels.Warden),
        ("CHR_SABLE", "Sable of the Lanterns", "Icons/Sable", RecruitModels.FireArcher),
        ("CHR_BRANNOC", "Brannoc Reedhand", "Icons/Brannoc", RecruitModels.Pikeman),
        ("CHR_YSOLDE", "Ysolde the Wayfinder", "Icons/Ysolde", RecruitModels.KiteRider),
    ];

    /// <summary>The currency that characters are bought with.</summary>
    private const string CrownPath = "Icons/Crown";

    /// <summary>The other goods of the item table, by their icon paths.</summary>
    private static readonly (string IconPath, Sprite Sprite)[] Goods =
    [
        ("Icons/Echo", Icons.Gem),
        ("Icons/Oats", Icons.Horseshoe),
        ("Icons/Ward", Icons.Shield),
        ("Icons/OdrinWinter", HeroModels.WinterRider.Icon),
    ];

    public static List<CharacterData> All()
    {
        Register();
        return
        [
            .. Entries.Select(entry => new CharacterData
            {
                characterId = entry.Id,
                characterName = entry.Name,
                icon = entry.Model.Icon,
                description = Localisation.Find($"Characters/{entry.Id}") ?? "",
            }),
        ];
    }

    public static void Register()
    {
        foreach (var (_, _, path, model) in Entries)
            Packaged.Sprites[path] = model.Icon;
        Packaged.Sprites[CrownPath] = Icons.Crown;
        foreach (var (path, sprite) in Goods)
            Packaged.Sprites[path] = sprite;
    }
}
