/*
 * Checks the text table, the switch of language, the CSV reader and BetterList. The table is
 * parsed from a file in memory, while the switch works on a dictionary set by hand. BetterList is
 * compared step by step with the List of .NET on random input.
 */
using System.Text;
using CsCheck;
using Qorv.Testing;

namespace Qorv.Game.Tests.Framework;

public sealed class LocalisationTests
{
    /// <summary>
    /// Holds one oddity per entry: a repeated key whose last value wins, an escaped line break, a
    /// commented line, a value with an equals sign, an empty value, a missing key and a key without
    /// the prefix. Line ends are mixed on purpose.
    /// </summary>
    private const string Table =
        "IDS_a = old\r\nIDS_a = first\\nsecond\r\n\r\n// IDS_b = hidden\nIDS_c = word=word\nIDS_d =\n= orphan\nplain = no prefix";

    [Theory]
    [InlineData("IDS_a", "first\nsecond")]
    [InlineData("IDS_b", "IDS_b")]
    [InlineData("IDS_c", "word=word")]
    [InlineData("IDS_d", "IDS_d")]
    [InlineData("plain", "plain")]
    public void A_key_gives_its_text_and_anything_else_itself(string key, string text)
    {
        using var game = TestGame.Bare(new GameSetup { Files = ContentFiles.Empty.With(("DesignData/Language/zh-Hans.txt", Table)) });
        Assert.Equal(text, Localization.Get(key));
    }

    [Fact]
    public void Switching_the_language_picks_its_column_and_refreshes_the_labels()
    {
        using var game = TestGame.Bare();
        var node = new Node("label");
        var label = node.Add<Label>();
        node.Add(new LocalizationData { KeyString = "IDS_Main_2" });
        Scene.Add(node);
        Assert.Equal("金币", label.Text);

        // The KEY row names the columns: "en" stands at index 1, so the label takes "Gold" from
        // index 1 of its own row.
        Localization.dictionary = new() { ["KEY"] = ["zh-Hans", "en"], ["IDS_Main_2"] = ["金币", "Gold"] };
        Localization.SwitchLanguage("en");
        Assert.Equal(("Gold", "en"), (label.Text, Preferences.Get("Language")));
    }

    [Fact]
    public void Quoted_fields_hold_commas_quotes_and_line_breaks()
    {
        // A doubled quote stands for one, a break inside quotes does not end the record, and the
        // comma before the last break yields an empty third field.
        var reader = new ByteReader(Encoding.UTF8.GetBytes("a,\"b,\"\"c\"\"\nd\",\nnext"));
        Assert.Equal(["a", "b,\"c\"\nd", ""], reader.ReadCSV()!.AsEnumerable());
        Assert.Equal(["next"], reader.ReadCSV()!.AsEnumerable());
        Assert.Null(reader.ReadCSV());
    }

    [Fact]
    public void The_recycling_list_behaves_like_a_plain_one() => Gen.Int[0, 99].Array[0, 300].SampleSeeded(numbers =>
    {
        var (list, plain) = (new BetterList<int>(), new List<int>());
        foreach (var number in numbers)
        {
            // The number sought may be absent, so the returned flags must agree as well.
            if (number % 5 == 0)
                Assert.Equal(plain.Remove(number + 1), list.Remove(number + 1));
            // The index runs from 0 to the size inclusive, which covers inserting into an empty
            // list and appending.
            list.Insert(number % (list.size + 1), number);
            plain.Insert(number % (plain.Count + 1), number);
        }

        Assert.Equal(plain, list.AsEnumerable());
        list.Sort((a, b) => a - b);
        Assert.Equal(plain.Order(), list.ToArray());
        list.Release();
    }, cases: 100);
}
