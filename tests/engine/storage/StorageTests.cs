/*
 * Checks the JSON form of records, the preferences kept on disk and the saved state of the random
 * generator. Outer and Inner exist to be serialised, and their initialisers are the defaults that
 * the tests expect back.
 */
using System.Text.Json;

namespace Quenmar.Tests.Engine.Storage;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void Records_are_written_by_field_in_order_with_nothing_null()
    {
        // The null string, object and list come out as an empty string, a new Inner with its 7 and
        // an empty list. The enum is written as its number, 2 for Tuesday.
        Assert.Equal(
            """{"name":"","day":2,"gold":0.1,"turn":{"x":0,"y":0,"z":0,"w":0},"inner":{"count":7},"list":[]}""",
            Json.Write(new Outer()));
    }

    [Fact]
    public void Numbers_round_trip_and_absent_members_keep_their_initialisers()
    {
        // JSON has no number literal for NaN or infinity, so these two need a form of their own
        // that reads back.
        foreach (double gold in (double[])[1 / 3.0, 1e300, double.NaN, double.NegativeInfinity])
            Assert.Equal(gold, Json.Clone(new Outer { gold = gold }).gold);
        Assert.Equal(7, Json.Read<Outer>("""{"list":[{}],"unknown":1}""").list![0].count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"gold":"much"}""")]
    [InlineData("""{"inner":{"count":1e40}}""")]
    [InlineData("""{"list":3}""")]
    public void A_bad_text_raises_the_one_kind_of_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<Outer>(text));

    [Fact]
    public void Preferences_outlive_a_launch_and_a_corrupt_file_reads_as_empty()
    {
        Preferences.SetInt("slot", 3);
        // The data folder outlasts this restart, and the value must come from there. Single below
        // also requires that just one file was written.
        Start(GameDefinition.Empty);
        Assert.Equal(3, Preferences.GetInt("slot"));

        File.WriteAllText(Directory.GetFiles(DataFolder).Single(), "{ torn");
        Start(GameDefinition.Empty);
        Assert.Equal(1, Preferences.GetInt("slot", fallback: 1));
    }

    [Fact]
    public void A_restored_generator_repeats_its_draws()
    {
        var saved = Json.Write(Rng.State);
        int[] first = [Rng.Range(0, 1000), Rng.Range(0, 1000)];
        Rng.State = Json.Read<RngState>(saved);
        Assert.Equal(first, (int[])[Rng.Range(0, 1000), Rng.Range(0, 1000)]);
    }

    public sealed class Outer
    {
        public string? name;
        public DayOfWeek day = DayOfWeek.Tuesday;
        public double gold = 0.1;
        public Quaternion turn;
        public Inner? inner;
        public List<Inner>? list;
    }

    public sealed class Inner
    {
        public int count = 7;
    }
}
