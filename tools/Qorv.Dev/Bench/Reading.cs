namespace Qorv.Dev.Bench;

/// <summary>A measured figure and its goal.</summary>
/// <param name="Detail">What else was seen, to make sense of the figure.</param>
internal sealed record Reading(string What, double Value, string Unit, double Goal, bool IsCeiling, string Detail)
{
    public bool IsMet => IsCeiling ? Value <= Goal : Value >= Goal;

    public static Reading AtLeast(double goal, string what, double value, string unit, string detail = "") =>
        new(what, value, unit, goal, IsCeiling: false, detail);

    public static Reading AtMost(double goal, string what, double value, string unit, string detail = "") =>
        new(what, value, unit, goal, IsCeiling: true, detail);

    public override string ToString() =>
        $"{(IsMet ? "met" : "MISSED"),-7}{What,-52}{Value,8:0.##} {Unit,-12} goal {(IsCeiling ? "at most" : "at least")} {Goal}"
        + (Detail.Length > 0 ? $"\n{"",9}{Detail}" : "");
}
