/*
 * Checks the two ways of reading JSON: DataNode, which is lenient and looked through by key or
 * position, and ObjectJson, which fills typed objects and refuses what does not fit. The
 * ObjectJson tests go through Sample, whose defaults differ from zero and empty where a test must
 * tell a kept default from a value that was read.
 */
using System.Text.Json;

namespace Qorv.Engine.Tests.Services;

public sealed class JsonTests
{
    [Fact]
    public void A_table_is_read_by_name_and_by_position_in_the_order_of_its_file()
    {
        // The comment and the trailing comma must be accepted. The keys are numbers out of order,
        // so position 0 is row "20", and Row(20) finds the same row by its key.
        var table = DataNode.Parse("""{ "20": { "n": 5, "f": "0.25" }, /* older */ "10": { "n": "6", "list": [7, 8.0] }, }""");

        Assert.Equal(["20", "10"], table.Select(row => row.Key));
        Assert.Equal((5, 0.25f, 6), (table[0]["n"].Int, table.Row(20)["f"].Float, table["10"]["n"].Int));
        Assert.True(table[1]["list"][1].Is(8));
        // Position 2 is past the end. Looking further into a missing node gives another missing
        // node and does not throw.
        Assert.False(table[2]["n"][0].Exists);
        // A missing value is not taken for zero.
        Assert.False(table[0]["absent"].Is(0));
        Assert.Throws<FormatException>(() => table[0]["f"].Int);
    }

    [Fact]
    public void Extreme_numbers_and_nested_lists_come_back_as_they_were_written()
    {
        // Each value breaks under a common shortcut: the stamp loses digits if it passes through a
        // double, JSON has no number for infinity, and 2^53 - 1 needs all 53 bits of a double's
        // precision.
        var sample = new Sample { Stamp = long.MinValue + 1, Small = float.PositiveInfinity, Large = (1L << 53) - 1, Name = "\"伙计\"\n" };
        sample.Items.Add(new Sample { Small = 0.1f, Numbers = [] });

        var copy = ObjectJson.Read<Sample>(ObjectJson.Write(sample));

        Assert.Equal((sample.Stamp, sample.Small, sample.Large, sample.Name), (copy.Stamp, copy.Small, copy.Large, copy.Name));
        Assert.Equal(0.1f, Assert.Single(copy.Items).Small);
        // Numbers starts as [1, 2], so the empty list survives only if reading replaces the
        // default rather than adding to it.
        Assert.Empty(copy.Items[0].Numbers);
    }

    [Fact]
    public void Null_is_never_written_and_never_replaces_a_default()
    {
        Assert.DoesNotContain("null", ObjectJson.Write(new Sample { Name = null!, Numbers = null! }));

        var read = ObjectJson.Read<Sample>("""{ "Numbers": null, "Unknown": { "x": 1 } }""");
        Assert.Equal([1, 2], read.Numbers);
        Assert.Equal("new", read.Name);
    }

    /// <summary>
    /// The cases are no text, null, the wrong kind of root, a text cut short, a word for a number,
    /// a number above int's 2147483647, an object for a list and half a surrogate pair. Each must
    /// surface as a JsonException, so a caller has one type to catch.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{ "Stamp": 1""")]
    [InlineData("""{ "Stamp": "soon" }""")]
    [InlineData("""{ "Numbers": [3000000000] }""")]
    [InlineData("""{ "Items": {} }""")]
    [InlineData("""{ "Name": "\ud800" }""")]
    public void A_text_that_does_not_fit_is_refused(string json) => Assert.ThrowsAny<JsonException>(() => ObjectJson.Read<Sample>(json));

    public sealed class Sample
    {
        public long Stamp;
        public float Small;
        public double Large;
        public string Name = "new";
        public List<int> Numbers = [1, 2];
        public List<Sample> Items = [];
    }
}
