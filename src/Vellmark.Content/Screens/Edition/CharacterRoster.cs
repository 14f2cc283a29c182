namespace Vellmark.Content.Screens;

/// <summary>
/// The characters that can be owned on the game backend, shown with pictures of their models. The shop table names
/// them by id, and their pictures by the paths registered here.
/// </summary>
public static class CharacterRoster
{
    private static readonly (string Id, string Name, Model Model)[] Entries =
    [
        ("C_Warden", "Warden", RecruitModels.Warden),
        ("C_FrostMage", "Frost Mage", RecruitModels.FrostMage),
        ("C_Stormcaller", "Stormcaller", RecruitModels.Stormcaller),
        ("C_Herbalist", "Herbalist", RecruitModels.Herbalist),
        ("C_KiteRider", "Kite Rider", RecruitModels.KiteRider),
        ("C_Longbowman", "Longbowman", RecruitModels.Longbowman),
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

    /// <summary>The icon path of a character's picture, as the tables write it.</summary>
    public static string IconPath(string id) => $"Icons/Characters/{id}";

    public static void Register()
    {
        foreach (var (id, _, model) in Entries)
            Packaged.Sprites[IconPath(id)] = model.Icon;
    }
}
