/*
 * Feeds LandPlan one faulty line at a time and checks that the error gives file, line and
 * expectation.
 */
namespace Vellmark.Content.Tests.Loading;

public sealed class DataFilesTests
{
    /// <summary>
    /// The second seed repeats a key from the first line, which makes the YAML itself ill-formed,
    /// unlike a wrong value such as drop: 99.
    /// </summary>
    [Theory]
    [InlineData("drop: deep", "expected a number, found 'deep'")]
    [InlineData("drop: 99", "expected 1 to 30, found '99'")]
    [InlineData("dorp: 3", "expected one of seed, surround, drop,")]
    [InlineData("surround: lava", "expected one of sea, lowland, found 'lava'")]
    [InlineData("boats: [[1, 2, 3]]", "expected a list of 2 numbers, found a list of 3")]
    [InlineData("roads: [{ width: 3 }]", "expected the key 'along'")]
    [InlineData("roads: [{ along: [[0, 0]] }]", "expected a list of at least 2")]
    [InlineData("lakes: [{ radius: 3 }]", "expected exactly one of the keys")]
    [InlineData("strewn: { tulip: 3 }", "expected one of oak, pine,")]
    [InlineData("seed: 2", "expected well-formed YAML")]
    [InlineData("boats: [[1, 2]]]", "expected ")]
    public void A_mistake_names_its_file_and_line_and_what_was_expected(string thirdLine, string complaint)
    {
        var text = $"seed: 1\nground: [{{ at: [0, 0] }}]\n{thirdLine}";
        var error = Assert.Throws<DataException>(() => DataFiles.Parse("moor.yaml", text).As<LandPlan>());
        // Only the start is compared, so a complaint may break off before a long list of allowed
        // keys.
        Assert.StartsWith($"moor.yaml:3: {complaint}", error.Message);
    }
}
