/*
 * Pins down the edge cases of random draws, vector and angle maths, and number text. A stream that
 * returns fixed bits shows the ends of the draw ranges, and reseeding shows how many values a draw
 * uses up. The rest compares results at the limits: tiny, reversed, NaN, half-way and negative
 * zero.
 */
using System.Globalization;

namespace Qorv.Engine.Tests.Numbers;

public sealed class NumberTests
{
    [Theory]
    [InlineData(0u, -3, 2f)]
    [InlineData(uint.MaxValue, 4, 7f)]
    public void Integer_draws_exclude_the_upper_bound_and_float_draws_include_it(uint bits, int integer, float number)
    {
        var stream = new StuckStream(bits);
        Assert.Equal((integer, number), (stream.Draw(-3, 5), stream.Draw(2f, 7f)));
        // An empty or reversed range gives its lower bound instead of failing.
        Assert.Equal((5, 5), (stream.Draw(5, 5), stream.Draw(5, 1)));
    }

    [Fact]
    public void Every_draw_takes_one_value_and_cosmetic_draws_take_none()
    {
        using var world = new TestWorld();
        // Starts from the same seed, runs the given draws and returns the next value over nearly
        // the whole int range. Equal results mean that both actions moved the stream on equally
        // far.
        int DrawAfter(Action first)
        {
            Chance.Reseed(9);
            first();
            return Chance.Draw(int.MinValue, int.MaxValue);
        }

        Assert.Equal(DrawAfter(() => Chance.Draw(0f, 1f)), DrawAfter(() => Chance.Draw(3, 3)));
        Assert.Equal(DrawAfter(() => { }), DrawAfter(() => Chance.Cosmetic.Draw(0, 9)));
        // Shows that the comparison can tell one draw from none.
        Assert.NotEqual(DrawAfter(() => { }), DrawAfter(() => Chance.Draw(0, 9)));
    }

    [Fact]
    public void Tiny_vectors_count_as_zero_and_give_no_NaN()
    {
        var tiny = new Vector2(-5e-6f, 5e-6f);
        Assert.Equal((Vector2.Zero, 0, 0), (tiny.Normalized(), tiny.Angle(), Vector2.UnitX.AngleTo(tiny)));
        Assert.Equal(-90, Vector2.UnitY.AngleTo(Vector2.UnitX), 0.001f);
    }

    [Fact]
    public void Interpolation_clamps_and_goes_the_short_way_and_halves_round_to_even()
    {
        Assert.Equal((2, 4, 2), (Maths.Lerp(2, 4, -1), Maths.Lerp(2, 4, 3), Maths.Lerp(2, 4, float.NaN)));
        // From 350 to 10 the short way is 20 degrees up, so half of it gives 360, which is not
        // wrapped to 0.
        Assert.Equal(360, Maths.LerpAngle(350, 10, 0.5f));
        Assert.Equal((2, 4, -2), (Maths.RoundToInt(2.5f), Maths.RoundToInt(3.5f), Maths.RoundToInt(-2.5f)));
    }

    [Theory]
    [InlineData("{0}", 0.3f * 100, "30")]
    [InlineData("{0}%", 1 / 3f, "0.3333333%")]
    [InlineData("{0}", -0f, "0")]
    [InlineData("{0:N}", 12345.5f, "12,345.50")]
    public void Number_text_is_the_same_in_every_country(string pattern, float value, string expected)
    {
        var before = CultureInfo.CurrentCulture;
        // Swaps the two separators, so text that followed the current culture would read
        // "12.345,50".
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        var text = NumberText.Format(pattern, value);
        // Restored before the assertion, so that a wrong text does not leave the swapped culture
        // behind.
        CultureInfo.CurrentCulture = before;
        Assert.Equal(expected, text);
    }

    private sealed class StuckStream(uint bits) : RandomStream(0)
    {
        protected override uint Next() => bits;
    }
}
