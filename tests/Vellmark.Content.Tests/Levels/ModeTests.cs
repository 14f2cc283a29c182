/*
 * Checks that faulty rules for a mode or a siege are refused with a DataException whose message
 * points at the mistake, by reading small YAML snippets into the plan under test.
 */
namespace Vellmark.Content.Tests.Levels;

public sealed class ModeTests
{
    /// <summary>
    /// The blast gives its damage alone, so the message must name the missing radius; the ward's 0
    /// lies just below its lowest value, 1.
    /// </summary>
    [Theory]
    [InlineData("{ dayTimer: 2 }", "expected 5 to 600")]
    [InlineData("{ arrivalBlast: { damage: 10 } }", "radius")]
    [InlineData("{ ward: { at: [0, 0], on: 0 } }", "expected 1 to 120")]
    public void A_mistake_in_the_rules_is_named(string mode, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<DataException>(() => Read<ModePlan>(mode)).Message);

    [Theory]
    [InlineData("{ barricades: [], camps: {} }", "at least one camp")]
    [InlineData("{ barricades: [], camps: { Raider: { at: [0, 0], guards: [{ enemy: Raider }] } } }", "'Raider'")]
    [InlineData("{ barricades: [], camps: { North: { at: [0, 0], guards: [] } } }", "at least one group of guards")]
    public void A_mistake_in_a_siege_is_named(string siege, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<DataException>(() => Read<SiegePlan>(siege)).Message);

    private static T Read<T>(string yaml) => DataFiles.Parse("Trial", yaml).As<T>();
}
