/*
 * Walks the item and shop tables and looks up each good's texts in every language of the text
 * table, so that a good added without its texts fails here by id.
 */
using System.Text.Json;

namespace Vellmark.Content.Tests.Texts;

/// <summary>The backend's tables come in English alone, so every good they list needs texts of its own.</summary>
public sealed class GoodsTextsTests
{
    [Theory]
    [InlineData("config/ItemConfig.json", "ID")]
    [InlineData("config/ShopConfig.json", "ItemID")]
    public void Every_good_of_the_tables_has_a_name_and_a_description_in_each_language(string table, string idField)
    {
        var texts = TextFiles.Table;
        using var rows = JsonDocument.Parse(DataFiles.ReadText(table));
        // The first row names the columns.
        var ids = rows
            .RootElement.EnumerateArray()
            .Skip(1)
            .Select(row => row.GetProperty(idField).GetString()!)
            .ToList();
        // Without this, a table with no rows past the header would pass, as the loops below would
        // check nothing.
        Assert.NotEmpty(ids);
        for (var language = 0; language < texts.Languages.Count; language++)
            foreach (var id in ids)
            {
                Assert.False(string.IsNullOrWhiteSpace(texts.Find($"Goods/{id}", language)), $"Goods/{id}");
                // A character's own text serves only where the good's description is missing
                // altogether; one that is found but blank is not replaced, and fails.
                var description =
                    texts.Find($"Goods/{id} Description", language) ?? texts.Find($"Characters/{id}", language);
                Assert.False(string.IsNullOrWhiteSpace(description), $"the description of {id}");
            }
    }
}
