/*
 * Checks that each row of the shop's table leads to a packaged sprite and that no two rows share
 * one.
 */
using System.Text.Json;

namespace Vellmark.Content.Tests.Texts;

public sealed class GoodsPicturesTests
{
    [Fact]
    public void Every_product_of_the_shop_has_a_picture_of_its_own()
    {
        CharacterRoster.Register();
        using var rows = JsonDocument.Parse(DataFiles.ReadText("config/ShopConfig.json"));
        // The first row names the columns.
        var paths = rows.RootElement.EnumerateArray().Skip(1).Select(row => row.GetProperty("IconPath").GetString()!);
        // An unknown path gives null here instead of throwing, so the check below reports it as a
        // missing picture.
        var pictures = paths.Select(path => Packaged.Sprites.GetValueOrDefault(path)).ToList();

        Assert.All(pictures, Assert.NotNull);
        Assert.Equal(pictures.Count, pictures.Distinct().Count());
    }
}
