/*
 * Makes a damaged copy of a save file. Apply either spoils the encrypted bytes as they are, or
 * decrypts them, spoils the plain text and encrypts it again. Cuts and flipped bits work on bytes;
 * the other kinds parse the JSON, walk to random places and remove, null or replace what is there.
 * All choices come from one dice stream, so a seed repeats its damage only while the draws keep
 * their number and order.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Qorv.Dev.Harness;

namespace Qorv.Dev.Proofs;

/// <summary>
/// DamageProof picks a kind by the seed's remainder, so changing the order or number of kinds
/// changes what a known seed replays.
/// </summary>
internal enum DamageKind { CutOff, BitFlipped, KeysMissing, KeysNull, OutOfRange, RecordsGone }

/// <summary>Spoils a saved file. Whatever the cipher would give away is done to the plain text, so that it reaches the game.</summary>
internal sealed class Damage(RandomStream dice)
{
    private const int MostPlaces = 12;

    /// <summary>Numbers of no record, and of records of every kind, which in another kind's place are as good as gone.</summary>
    private static readonly int[] Serials = [0, 1, 7, 201, 299, 999, 1001, 1999, 5003, 5006, 5010, 5101, 5201, 5299, 6001, 6999, 99_999];

    private static readonly int[] WholeNumbers = [int.MinValue, -1000, -2, -1, 0, 5, 6, 32, 1000, 1_000_000, int.MaxValue];
    private static readonly string[] Fractions = ["NaN", "Infinity", "-Infinity", "3e38", "-3e38", "1e-30"];
    private static readonly string[] RecordKeys = ["SN", "Sn", "Key", "Type"];
    private static readonly string[] FractionKeys = ["fQin", "GoldNum", "m_nCurCount", "m_nMaxCount", "m_nValue", "m_fCur"];

    public byte[] Apply(DamageKind kind, byte[] file)
    {
        // Only the two byte kinds draw here, since the pattern's "or" binds before the &&. Half of
        // them hit the encrypted file, the rest the plain text.
        if (kind is DamageKind.CutOff or DamageKind.BitFlipped && dice.Draw(0, 2) == 0)
            return SpoilBytes(kind, file);

        using var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(GameSetup.CipherKey);
        var plain = cipher.DecryptEcb(file, PaddingMode.PKCS7);
        var spoilt = kind is DamageKind.CutOff or DamageKind.BitFlipped ? SpoilBytes(kind, plain) : SpoilValues(kind, plain);
        return cipher.EncryptEcb(spoilt, PaddingMode.PKCS7);
    }

    private static IEnumerable<JsonNode> Children(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(pair => pair.Value) ?? []).OfType<JsonNode>();

    private static void Remove(JsonNode node)
    {
        if (node.Parent is JsonArray list)
            list.Remove(node);
        else
            node.Parent!.AsObject().Remove(node.GetPropertyName());
    }

    /// <summary>
    /// A value counts if it stands directly in a list or its path ends in a record key, as
    /// $.ltBuff[0].nSN does with SN.
    /// </summary>
    private static bool NamesRecord(JsonNode node) => node is JsonValue && node.GetPath() is var path
        && (node.Parent is JsonArray || RecordKeys.Any(path.EndsWith));

    private T Pick<T>(IReadOnlyList<T> options) => options[dice.Draw(0, options.Count)];

    private byte[] SpoilBytes(DamageKind kind, byte[] bytes)
    {
        if (kind == DamageKind.CutOff)
            return bytes[..dice.Draw(0, bytes.Length)];

        byte[] flipped = [.. bytes];
        flipped[dice.Draw(0, flipped.Length)] ^= (byte)(1 << dice.Draw(0, 8));
        return flipped;
    }

    private byte[] SpoilValues(DamageKind kind, byte[] plain)
    {
        var root = JsonNode.Parse(plain)!;
        // Removing or nulling can leave the root without children, which must end the loop early
        // because PickPlace needs one to pick.
        for (var left = dice.Draw(1, MostPlaces + 1); left > 0 && Children(root).Any();)
        {
            var node = PickPlace(root, mayStopShort: kind != DamageKind.RecordsGone);
            // A place that names no record is drawn again and not counted. This kind never stops
            // short, so a list that gets here has no children and gains one entry.
            if (kind == DamageKind.RecordsGone && !NamesRecord(node) && node is not JsonArray)
                continue;

            left--;
            if (kind == DamageKind.KeysMissing)
                Remove(node);
            else if (kind == DamageKind.KeysNull)
                node.ReplaceWith<JsonNode?>(null);
            else if (node is JsonArray list)
                Lengthen(list);
            else if (node.GetValueKind() == JsonValueKind.Number)
                node.ReplaceWith(kind == DamageKind.RecordsGone ? Pick(Serials) : WildValue(node.GetPath()));
        }

        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>Walks down at random, so that a lone field is hit as often as a long list.</summary>
    private JsonNode PickPlace(JsonNode node, bool mayStopShort)
    {
        // With a number and a list of 100 numbers under the root, the number is hit 1 time in 2.
        // If the walk may stop short, the list itself is hit 1 time in 8.
        do
            node = Pick([.. Children(node)]);
        while (Children(node).Any() && !(mayStopShort && dice.Draw(0, 4) == 0));
        return node;
    }

    /// <summary>Doubles a list's entries, or gives an empty list one.</summary>
    private void Lengthen(JsonArray list)
    {
        string[] listsOfRecords = ["ltBuff", "Debris", "Data", "ltUseSkill", "TiaozhanBuff"];
        // Entries are cloned because a node can have only one parent, and collected first because
        // adding changes the list being read.
        var entries = Children(list).Select(entry => entry.DeepClone()).ToList();
        if (entries.Count == 0)
            entries.Add(listsOfRecords.Any(list.GetPath().EndsWith) ? new JsonObject { ["nSN"] = Pick(Serials) } : Pick(Serials));
        entries.ForEach(list.Add);
    }

    /// <summary>
    /// Fractions are text because JSON has no number for NaN or infinity. Matching keys get their
    /// special values half the time, and otherwise fall through to the later choices.
    /// </summary>
    private JsonNode WildValue(string path) =>
        FractionKeys.Any(path.Contains) && dice.Draw(0, 2) == 0 ? Pick(Fractions)
        : path.EndsWith("Time") && dice.Draw(0, 2) == 0 ? Pick([long.MinValue, long.MinValue + 1, long.MaxValue, DateTime.MaxValue.Ticks])
        : Pick(WholeNumbers);
}
