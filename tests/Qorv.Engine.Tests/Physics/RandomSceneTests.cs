/*
 * Compares the engine's contacts with a slow but simple reference on random scenes. The generator
 * makes 2 to 40 pieces, which are built, stepped, moved once and stepped again. For each ordered
 * pair, Expected works out from the pieces alone which beginnings and ends should be heard, using
 * Gap, which in turn uses Extent. Pairs too close to call are skipped.
 */
using CsCheck;
using Qorv.Testing;

namespace Qorv.Engine.Tests.Physics;

public sealed class RandomSceneTests
{
    /// <summary>The reference tries a finite number of directions, so it does not judge pairs that only just touch or miss.</summary>
    private const float Doubt = 0.05f;

    private const string Plan =
        """{ "type": "LayerPlan", "Names": { "A": 1, "B": 2, "C": 3 }, "Apart": { "A": ["A"], "B": ["B", "C"] } }""";

    /// <summary>
    /// Half a degree apart, all the way round.
    /// </summary>
    private static readonly Vector2[] Directions = [.. Enumerable.Range(0, 720).Select(i => Maths.Direction(i / 2f))];

    private static readonly Gen<Piece> Pieces = Gen.Select(
        Points(-9, 9), Points(-2, 2), Points(0.1f, 4), Points(-1, 1), Gen.Int[0, 359], Gen.Int[0, 3], Gen.Bool, Gen.Int[5, 15],
        (start, move, size, offset, angle, layer, round, scale) => new Piece(start, move, size, offset, angle, layer, round, scale / 10f));

    [Fact]
    public void Contacts_agree_with_a_test_of_all_pairs() => Pieces.Array[2, 40].SampleSeeded(pieces =>
    {
        using var world = new TestWorld(("Layers.json", Plan));
        var feelers = pieces.Select((piece, index) => piece.Build($"{index}")).ToList();
        world.Step();
        for (var i = 0; i < pieces.Length; i++)
            feelers[i].Node.Position += pieces[i].Move;
        // The second step gives a contact that was only met on the way time to end.
        world.Step(2);

        for (var i = 0; i < pieces.Length; i++)
        {
            for (var j = 0; j < pieces.Length; j++)
            {
                // The whole rest of the line must match, so piece 1 is not taken for piece 11. The
                // signs joined together give "", "+" or "+-".
                if (i != j && Expected(pieces[i], pieces[j]) is { } expected)
                    Assert.Equal(expected, string.Concat(feelers[i].Heard.Where(line => line[1..] == $"{j}").Select(line => line[0])));
            }
        }
    }, cases: 200);

    private static Gen<Vector2> Points(float min, float max) =>
        Gen.Select(Gen.Int[0, 1000], Gen.Int[0, 1000], (x, y) => new Vector2(min) + new Vector2(x, y) / 1000 * (max - min));

    /// <summary>The beginnings and ends that one piece should hear of another; none when in doubt.</summary>
    private static string? Expected(Piece one, Piece other)
    {
        // The pairs that the plan keeps apart, in both orders; layer 0 is not in the plan and
        // meets everything.
        if ((one.Layer, other.Layer) is (1, 1) or (2, 2) or (2, 3) or (3, 2))
            return "";

        // Only the relative move matters, so the other piece can be taken to stand still.
        var move = one.Move - other.Move;
        var (onTheWay, atTheEnd) = (Gap(one, other, Vector2.Zero, move), Gap(one, other, move, move));
        if (MathF.Abs(onTheWay) < Doubt || MathF.Abs(atTheEnd) < Doubt)
            return null;
        // A gap along the whole way means they never met. If there is one only at the end, they
        // met and parted; otherwise they still touch.
        return onTheWay > 0 ? "" : atTheEnd > 0 ? "+-" : "+";
    }

    /// <summary>Convex figures are apart exactly when some direction has a gap between them.</summary>
    private static float Gap(Piece one, Piece other, Vector2 from, Vector2 to)
    {
        var widest = float.NegativeInfinity;
        // Once a gap reaches Doubt the pieces are surely apart and the search stops, so the result
        // is then not the widest gap, only one wide enough.
        for (var i = 0; i < Directions.Length && widest < Doubt; i++)
        {
            var way = Directions[i];
            // The other's nearest edge minus this one's farthest edge along the way, wherever it
            // is on its move. Circles of radius 0.5 at x 0 and 3, with no move, give 2.5 - 0.5 = 2
            // to the right.
            widest = MathF.Max(widest, -other.Extent(-way) - one.Extent(way) - MathF.Max(Vector2.Dot(from, way), Vector2.Dot(to, way)));
        }

        return widest;
    }

    private sealed record Piece(Vector2 Start, Vector2 Move, Vector2 Size, Vector2 Offset, float Angle, int Layer, bool Round, float Scale)
    {
        private readonly Vector2 turn = Maths.Direction(Angle);

        public Feeler Build(string name)
        {
            MovingShape shape = Round ? new CircleShape { Radius = Size.X / 2 } : new BoxShape { Size = Size };
            shape.Offset = Offset;
            var feeler = Feeler.On(name, Start.X, Start.Y, shape);
            (feeler.Node.Rotation, feeler.Node.Layer, feeler.Node.LocalScale) = (Angle, Layer, new Vector2(Scale));
            return feeler;
        }

        /// <summary>
        /// How far the piece reaches from the world's origin along a unit direction, at its
        /// starting place and without its move.
        /// </summary>
        public float Extent(Vector2 direction)
        {
            // Negating Y turns the direction backwards into the piece's own space. A 2 by 1 box
            // turned by 90 degrees meets the world's x axis along its own y, and so reaches 0.5.
            var own = direction.Rotated(turn with { Y = -turn.Y });
            return Vector2.Dot(Start, direction)
                + Scale * (Vector2.Dot(Offset, own) + (Round ? Size.X : Vector2.Dot(Vector2.Abs(own), Size)) / 2);
        }
    }
}
