/*
 * Checks how JSON files become records and templates, and how templates become nodes. A TestWorld
 * is given Files as its content; tests then load by path through Content and inspect the shared
 * record, the template's Root, or the copies that Create and Clone make. The private classes at
 * the end are the types that the JSON names, so renaming a class or field there means changing the
 * JSON and the expected messages too.
 */
namespace Qorv.Engine.Tests.Assets;

public sealed class ContentTests
{
    /// <summary>
    /// "Lid" points to a child node and "Lid:Stop" to a method of a component on it, while
    /// "Loot/coin" refers to a record and the list under "Own" is written inline. The copy test
    /// depends on these four kinds of value.
    /// </summary>
    private const string Chest = """
        {
          "tag": "Item", // Comments are allowed.
          "Stash": { "Gold": 5, "Shared": "Loot/coin", "Own": [{ "Worth": 2 }],
                     "Lid": "Lid", "Opened": "Lid:Stop", "ByDay": { "Friday": 3 } },
          "Drift": {},
          "children": { "Lid": { "position": [0, 1], "BehaviourTree": {} }, "Lock": {} }
        }
        """;

    /// <summary>
    /// BigChest alters one value, removes a component and a child with null, and adds a scale to a
    /// child it keeps. The coin and the gem refer to each other, and "Lootery" begins like "Loot"
    /// without lying in that folder.
    /// </summary>
    private static readonly (string, string)[] Files =
    [
        ("Chest.json", Chest),
        ("BigChest.json",
            """{ "base": "Chest", "Stash": { "Gold": 50 }, "Drift": null, "children": { "Lock": null, "Lid": { "scale": 2 } } }"""),
        ("Loot/coin.json", """{ "type": "Loot", "Next": "Loot/Rare/gem" }"""),
        ("Loot/Rare/gem.json", """{ "type": "RareLoot", "Worth": 9, "Next": "Loot/coin" }"""),
        ("Lootery/ticket.json", """{ "type": "Loot" }"""),
    ];

    [Fact]
    public void A_record_is_one_instance_with_its_name_its_subclass_and_its_defaults()
    {
        using var world = new TestWorld(Files);
        var coin = Content.Require<Loot>("Loot/coin");
        // The file leaves out Worth, so 1 is the value from the class's initialiser.
        Assert.Equal(("coin", 1), (coin.AssetName, coin.Worth));
        // Following the circle from coin to gem and back must end at the same object, so a record
        // has to be known before its references are resolved.
        Assert.Same(coin, Assert.IsType<RareLoot>(coin.Next).Next);
        // Matching is by folder, with or without a final slash, so the ticket stays out. The gem
        // comes first, as "Loot/Rare" sorts before "Loot/coin" when capitals precede small
        // letters.
        Assert.Equal([coin.Next!, coin], Content.LoadAll<Loot>("Loot"));
        Assert.Equal([coin.Next!], Content.LoadAll<RareLoot>("Loot/"));
    }

    [Fact]
    public void What_is_missing_or_of_another_type_loads_as_none()
    {
        using var world = new TestWorld(Files);
        Assert.Null(Content.Load<Loot>("Loot/none"));
        // The name exists in these cases, but a template is no record, a plain Loot is no
        // RareLoot, and a record is no template.
        Assert.Null(Content.Load<Loot>("Chest"));
        Assert.Null(Content.Load<RareLoot>("Loot/coin"));
        Assert.Null(Content.Load<Template>("Loot/coin"));
    }

    [Fact]
    public void A_template_gives_only_what_differs_from_its_base()
    {
        using var world = new TestWorld(Files);
        var root = Content.Require<Template>("BigChest").Root;
        // Single also proves the removals: Drift and Lock are gone from what the base supplies.
        var (stash, lid) = (Assert.IsType<Stash>(Assert.Single(root.Components)), Assert.Single(root.Children));
        // Tag and Friday's 3 come from the base beside the changed Gold; in the same way the lid
        // keeps its position and gains the scale.
        Assert.Equal(("Item", 50, 3), (root.Tag, stash.Gold, stash.ByDay[DayOfWeek.Friday]));
        Assert.Equal((Vector2.UnitY, new Vector2(2)), (lid.LocalPosition, lid.LocalScale));
        // Reading a template's tree must not put it into the scene.
        Assert.Empty(Scene.Roots);
    }

    [Fact]
    public void A_copy_owns_its_inline_values_shares_records_and_points_into_its_own_tree()
    {
        using var world = new TestWorld(Files);
        var template = Content.Require<Template>("Chest");
        var first = template.Create().Require<Stash>();
        // The order matters: these changes precede the clone, which takes them over, while the
        // later 4 must not reach it. The second copy comes from the template and still has 2 and
        // an active lid.
        first.Own[0].Worth = 3;
        first.Lid!.Active = false;
        var (second, clone) = (template.Create().Require<Stash>(), first.Node.Clone().Require<Stash>());
        first.Own[0].Worth = 4;

        Assert.Equal((2, true, 3, false), (second.Own[0].Worth, second.Lid!.Active, clone.Own[0].Worth, clone.Lid!.Active));
        foreach (var stash in new[] { first, second, clone })
        {
            Assert.Same(Content.Load<Loot>("Loot/coin"), stash.Shared);
            Assert.Same(stash.Node, stash.Lid!.Parent);
            // The bound method must belong to the tree on this copy's own lid, not to that of the
            // template or of the node it was cloned from.
            Assert.Same(stash.Lid.Get<BehaviourTree>(), stash.Opened!.Target);
        }
    }

    /// <summary>
    /// A message gives file, key path and reason, with list positions as in Own[1]. In the case
    /// that removes the Lid, Chest.json is named, because the reference that no longer resolves is
    /// written there.
    /// </summary>
    [Theory]
    [InlineData("""{ "Stash": { "gold": 1 } }""", "Bad.json: Stash.gold: no such field")]
    [InlineData("""{ "Stsh": {} }""", "Bad.json: Stsh: no such component")]
    [InlineData("""{ "Stash": { "Gold": "1" } }""", "Bad.json: Stash.Gold: a number is expected")]
    [InlineData("""{ "Stash": { "Gold": 1.5 } }""", "Bad.json: Stash.Gold: does not fit")]
    [InlineData("""{ "Stash": { "Gold": 1, "Gold": 2 } }""", "Bad.json: Stash.Gold: written twice")]
    [InlineData("""{ "Stash": { "Shared": "Loot/none" } }""", "Bad.json: Stash.Shared: no such Loot")]
    [InlineData("""{ "Stash": { "Own": [{}, { "type": "Stash" }] } }""", "Bad.json: Stash.Own[1].type: no such kind of Loot")]
    [InlineData("""{ "Stash": { "Lid": "Top" } }""", "Bad.json: Stash.Lid: no such node")]
    [InlineData("""{ "Stash": { "Opened": ".:Burst" } }""", "Bad.json: Stash.Opened: no method Burst")]
    [InlineData("""{ "Stash": { "ByDay": { "Someday": 1 } } }""", "Bad.json: Stash.ByDay.Someday: not a key")]
    [InlineData("""{ "Stash": { "Slots": -1 } }""", "Bad.json: Stash.Slots: too few")]
    [InlineData("""{ "Stash": { "Source": {} } }""", "Bad.json: Stash.Source: a RandomStream cannot be written")]
    [InlineData("""{ "children": { "A": { "position": [1] } } }""", "Bad.json: children.A.position: 2 numbers")]
    [InlineData("""{ "base": "Nothing" }""", "Bad.json: base: no such file")]
    [InlineData("""{ "base": "Bad" }""", "Bad.json: base: the bases run in a circle")]
    [InlineData("""{ "base": "Chest", "children": { "Lid": null } }""", "Chest.json: Stash.Lid: no such node")]
    [InlineData("{\n\"tag\" \"x\" }", "Bad.json: line 2: not valid JSON")]
    public void A_mistake_is_told_with_its_file_and_key(string text, string message)
    {
        using var world = new TestWorld([.. Files, ("Bad.json", text)]);
        // Loading and reading Root share one lambda, so the exception may come from either step.
        Assert.StartsWith($"content/{message}", Assert.Throws<ContentException>(() => Content.Require<Template>("Bad").Root).Message);
    }

    /// <summary>
    /// Found by its class name through "type" in the JSON; its initialisers supply what a file
    /// omits.
    /// </summary>
    private class Loot : Engine.Assets.Record
    {
        public int Worth = 1;
        public Loot? Next = null;
    }

    private sealed class RareLoot : Loot;

    private sealed class Stash : Component
    {
        public int Gold = 0;
        public Loot? Shared = null;
        public List<Loot> Own = [];
        public Dictionary<DayOfWeek, int> ByDay = [];
        public Node? Lid = null;
        public Action? Opened = null;
        public RandomStream? Source = null;

        /// <summary>
        /// The setter's own exception text, "too few", becomes the end of the content error, so a
        /// component can refuse a value while it is loaded.
        /// </summary>
        [Authored]
        public int Slots { get; set => field = value >= 0 ? value : throw new ArgumentException("too few"); }
    }
}
