namespace Qorv.Dev.Checks;

/// <summary>Every behaviour that content can ask of the game is asked for somewhere, so that a player meets it.</summary>
public sealed partial class VariantCheck : RuleCheck
{
    public override string Name => "variants";

    protected override void Examine(Survey survey, Findings findings)
    {
        IEnumerable<Variant> variants = [.. Skills(survey), .. Buffs(survey), .. Projectiles(survey), .. Actors(survey), .. Runs(survey)];
        foreach (var (family, name, exists) in variants)
            findings.Require(exists, $"no {family} has {name}");
    }

    private static Family<T> Among<T>(Survey survey) => new(typeof(T).Name, survey.All<T>().Select(found => found.Value));

    private static Family<T> Among<T>(string name, IEnumerable<T> members) => new(name, members);
}
