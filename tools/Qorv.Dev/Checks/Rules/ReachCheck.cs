/*
 * Looks for content that nothing leads to, using the pools, the reach of the survey and the texts
 * in the code. Examine goes through heroes, then record and sound files, then the sprites of every
 * atlas. Sprites need the widest search, because their names may be written in content or code, or
 * put together at run time.
 */
using Qorv.Game.Actors;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>A new profile can come to meet every hero, record, template, sound and sprite.</summary>
public sealed class ReachCheck : RuleCheck
{
    private const string Unreachable = "a new profile can never meet this";

    public override string Name => "reach";

    protected override void Examine(Survey survey, Findings findings)
    {
        var (files, reach) = (survey.Files, survey.Reach);
        // The first row of the hero table is exempt; every later hero must be in the hero pool.
        foreach (var (row, place) in survey.Design.Heroes.Skip(1))
            findings.Require(survey.Pools.Heroes.Any(number => row["nSN"].Is(number.Value)), place, Unreachable);

        string[] kinds = [".json", SoundClip.Extension];
        // Reach is asked for paths without an extension, so a/b.json is looked up as a/b. Files
        // under the rig folder are left out.
        foreach (var file in kinds.SelectMany(kind => files.Under("", kind)).Where(file => !file.StartsWith(Rig.Folder)))
            findings.Require(reach.IsUsed(Path.ChangeExtension(file, null)), new Place(file), Unreachable);

        // These names are put together at run time, so a search for the whole name could miss
        // them. A new way of composing sprite names needs an entry here.
        HashSet<string> composed =
        [
            .. survey.All<AIControl>().Select(actor => actor.Value.strDieFlyPath),
            .. Enum.GetNames<Tone>().Select(tone => "button_" + tone.ToLowerInvariant()),
        ];
        foreach (var atlas in files.AtlasPaths())
        {
            foreach (var sprite in Content.Require<Atlas>(atlas).Sprites)
            {
                var name = $"{atlas}:{sprite.Name}";
                // One hit is enough: the full name in the reach, the full or bare name in code, a
                // composed name, or a reference from within the sprite's own file. The file is
                // read last, only when the cheaper tests fail.
                var isUsed = reach.IsUsed(name) || CodeTexts.Holds(name) || CodeTexts.Holds(sprite.Name) || composed.Contains(sprite.Name)
                    || files.ReadText(sprite.File)!.Contains($"href=\"#{sprite.Name}\"");
                findings.Require(isUsed, new Place(sprite.File, sprite.Name), "nothing shows this sprite");
            }
        }
    }
}
