/*
 * Counts the content that the survey has found and compares each count with a fixed minimum. Each
 * count is also stored in the findings under its name, whether or not it is enough. Enemies and
 * bosses are counted as distinct sprites through Figures, which drops a template that has no pawn
 * or no sprite.
 */
using Qorv.Game.Actors;

namespace Qorv.Dev.Checks;

/// <summary>Counts what the game has to offer, and fails when there is less of something than a full game needs.</summary>
public sealed class CountCheck : RuleCheck
{
    private const string Music = "Audio/Music";

    public override string Name => "counts";

    protected override void Examine(Survey survey, Findings findings)
    {
        var design = survey.Design;
        // A theme that no pool names does not count, and neither do its enemies and bosses.
        var themes = design.Themes.Where(theme => survey.Pools.Themes.Any(number => number.Value == theme.nSN)).ToList();
        // The music folder lies under "Audio", so the tracks are subtracted from all clips there
        // to get the sounds: 70 clips with 8 tracks leave 62.
        var tracks = survey.Files.Under(Music, SoundClip.Extension).Count();
        (string Name, int Least, int Count)[] counts =
        [
            ("heroes", 12, design.Heroes.Count()),
            ("partners", 20, design.Partners.Length),
            ("skill cards", 60, design.Cards.Length),
            ("god skills", 12, design.GodSkills.Length),
            ("talents", 100, design.AttributeTalents.Length + design.SkillTalents.Length + design.SpecialTalents.Length),
            ("enemies", 48, Figures(themes.SelectMany(theme => theme.ltPuTong.Concat(theme.ltJingYin)))),
            ("bosses", 10, Figures(themes.SelectMany(theme => theme.ltBoss))),
            ("map themes", 6, themes.Count),
            ("achievements", 60, design.Achievements.Count()),
            ("music", 8, tracks),
            ("sounds", 60, survey.Files.Under("Audio", SoundClip.Extension).Count() - tracks),
        ];
        foreach (var (name, least, count) in counts)
        {
            // The minimum itself is enough: 12 heroes pass, while 11 are reported.
            findings.Counts[name] = count;
            findings.Require(count >= least, $"the game has {count} {name} and needs {least}");
        }
    }

    /// <summary>Creatures that share a drawing count once.</summary>
    private static int Figures(IEnumerable<string> templates) =>
        templates.Select(path => Survey.Root(path)?.GetInTree<Pawn>()?.Node.GetInTree<SpriteView>()?.Sprite).OfType<Sprite>().Distinct()
            .Count();
}
