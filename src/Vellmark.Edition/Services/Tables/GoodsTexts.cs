namespace Vellmark.Edition.Services;

/// <summary>
/// What the screens call the goods of the tables. The tables come from the backend in one language; a good whose id
/// has a text of its own is shown in the player's, and any other as the table has it.
/// </summary>
public static class GoodsTexts
{
    public static string Name(string id, string tableName) => Own($"Goods/{id}") ?? tableName;

    public static string Description(string id, string tableDescription) =>
        Own($"Goods/{id} Description") ?? Own($"Characters/{id}") ?? tableDescription;

    private static string? Own(string term) => Localisation.Has(term) ? Localisation.Find(term) : null;
}
