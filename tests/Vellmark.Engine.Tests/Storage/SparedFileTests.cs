/*
 * Checks how SparedFile joins a damaged file with its spare copy when reading typed records. Write
 * stores both copies, after which a test overwrites the main one directly and leaves the spare
 * sound. Read then returns the merged value together with what it noticed: Stale, Mended and
 * Fault. Rider and Roll are the records being read, and their field names are the keys in the
 * Sound text.
 */
namespace Vellmark.Engine.Tests.Storage;

public sealed class SparedFileTests : Sandbox
{
    public sealed class Rider
    {
        public string name = "";

        /// <summary>
        /// The range is what makes a rank of 900 count as damage, although it is a readable number.
        /// </summary>
        [Within(0, 100)]
        public int rank;
    }

    public sealed class Roll
    {
        public List<Rider> riders = [];
        public Dictionary<string, long> purse = [];
    }

    /// <summary>
    /// Written without spaces, since the test cases look for exact fragments of it.
    /// </summary>
    private const string Sound =
        """{"riders":[{"name":"Hild","rank":3},{"name":"Oda","rank":7},{"name":"Brun","rank":9}],"purse":{"gold":5,"gems":2}}""";

    /// <summary>
    /// The file damaged so that it still reads, its spare sound: what the damage took, spoilt or put out of range comes
    /// back from the spare, each record from its own spare wherever it now stands.
    /// </summary>
    [Theory]
    [InlineData("""{"name":"Oda","rank":7},""", "", "Hild 3, Brun 9, Oda 7", "gold 5, gems 2")]
    [InlineData(
        """{"name":"Hild","rank":3},{"name":"Oda","rank":7}""",
        """{"name":"Oda","rank":"7"}""",
        "Oda 7, Brun 9, Hild 3",
        "gold 5, gems 2"
    )]
    [InlineData("\"rank\":9", "\"rank\":900", "Hild 3, Oda 7, Brun 9", "gold 5, gems 2")]
    [InlineData("\"gold\":5,", "", "Hild 3, Oda 7, Brun 9", "gems 2, gold 5")]
    [InlineData("\"gems\":2", "\"gems\":[2]", "Hild 3, Oda 7, Brun 9", "gold 5, gems 2")]
    public void What_damage_takes_from_a_file_that_still_reads_comes_from_its_spare(
        string sound,
        string damaged,
        string riders,
        string purse
    )
    {
        var file = new SparedFile(DataFolder.PathOf("roll.json"), 1 << 10);
        file.Write(Sound);
        // Guards the test itself: a fragment that does not occur would make Replace do nothing,
        // and the file would stay sound.
        Assert.Contains(sound, Sound);
        File.WriteAllText(file.Path, Sound.Replace(sound, damaged));

        var read = file.Read<Roll>();

        // Records still in the file keep its order and recovered ones follow. In the second case
        // Oda has moved to Hild's place with a spoilt rank, yet gets 7 from her own spare record,
        // not Hild's 3.
        Assert.Equal(riders, string.Join(", ", read.Value!.riders.Select(rider => $"{rider.name} {rider.rank}")));
        Assert.Equal(purse, string.Join(", ", read.Value.purse.Select(coin => $"{coin.Key} {coin.Value}")));
        Assert.True(read.Stale);
        Assert.NotEmpty(read.Mended);
    }

    [Fact]
    public void A_copy_far_larger_than_its_limit_is_not_read_and_the_other_stands()
    {
        var file = new SparedFile(DataFolder.PathOf("roll.json"), 1 << 10);
        file.Write(Sound);
        // Seven commas each gain 1024 spaces, about seven times the limit of 1024. The text is
        // still valid JSON, so only its size can have it refused.
        File.WriteAllText(file.Path, Sound.Replace(",", "," + new string(' ', 1 << 10)));

        var read = file.Read<Roll>();

        Assert.Contains("far more", read.Fault);
        Assert.Equal(3, read.Value!.riders.Count);
    }
}
