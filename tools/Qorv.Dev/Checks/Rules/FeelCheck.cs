/*
 * Holds actors, skills and shots to giving feedback that a player can see or hear. Examine makes
 * four passes over the survey: actors, skills that are cast, shots that end at a hit, and embedded
 * sound sources. The private helpers narrow which skills and shots are judged, and Sounds decides
 * whether a path leads to anything audible.
 */
using Qorv.Game.Actors;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Checks;

/// <summary>Every hit, cast and death is answered by motion and a sound, and every sound obeys the setting.</summary>
public sealed class FeelCheck : RuleCheck
{
    public override string Name => "feel";

    protected override void Examine(Survey survey, Findings findings)
    {
        // An actor without a puppet, a sprite view or a sprite has no figure to judge, so it is
        // skipped before its other rules, the death sound included.
        foreach (var (actor, place) in survey.All<ControlBase>())
        {
            if (actor.Node.GetInTree<Puppet>()?.Node.Get<SpriteView>()?.Sprite is not { } figure)
                continue;

            var flash = actor.Node.GetInTree<ShowHurtRed>();
            findings.Require(flash?.Node.Get<SoundSource>()?.Clip is not null, place, "the body does not flash and sound when it is hit");
            findings.Require(figure.Parts.Any(part => part.Name == "shadow"), new Place(figure.File, figure.Name),
                "the figure has no shadow");
            if (actor is EnemyControl)
                findings.Require(Sounds(actor.strDestroyEffectPath), place["strDestroyEffectPath"], "it dies in silence");
        }

        foreach (var (skill, place) in CastByActors(survey))
            findings.Require(IsHeard(skill), place["m_SoundPath"], "it is cast in silence");
        foreach (var (shot, place) in survey.All<BulletBase>().Where(shot => EndsAtAHit(shot.Value)))
        {
            // The field's name is chosen together with its path, so the finding points at the
            // field in use. With fHurtR at 2 the area path is tested and strDestroyPath may stay
            // empty.
            var (key, effect) =
                shot.fHurtR > 0 ? ("strFanweiDestroyPath", shot.strFanweiDestroyPath) : ("strDestroyPath", shot.strDestroyPath);
            findings.Require(Survey.Root(effect) is not null, place[key], "it lands without an effect");
        }

        // Whoever plays a sound template, or a scene's music, sets its volume.
        var embedded =
            survey.All<SoundSource>().Where(sound => sound.Place.File.Split('/') is not (["Prefer", "Sound", ..] or ["Scenes", ..]));
        foreach (var (sound, place) in embedded)
            findings.Require(sound.Node.Get<AudioCom>() is not null, place, "without an AudioCom it ignores the sound setting");
    }

    /// <summary>Hazards and talents have no caster to be seen; they are heard when they strike.</summary>
    private static IEnumerable<Found<SkillData>> CastByActors(Survey survey)
    {
        var design = survey.Design;
        var held = survey.All<AIControl>().SelectMany(actor => actor.Value.ltSkillData);
        HashSet<SkillData?> cast = [.. held, .. design.Cards, .. design.GodSkills, .. design.HeroSkills];
        return survey.All<SkillData>().Where(skill => skill.Value.m_bInitiative && cast.Contains(skill.Value));
    }

    private static bool IsHeard(SkillData skill) => Sounds(skill.m_SoundPath) || Sounds(skill.ObjPath) || Sounds(skill.EndObjPath);

    /// <summary>
    /// Only a shot with a Shape on its own node can qualify, and the three excluded types need no
    /// landing effect.
    /// </summary>
    private static bool EndsAtAHit(BulletBase shot) =>
        shot is not (BulletContinue or BulletTimeContinue or BulletHook) && shot.Node.Get<Shape>() is not null;

    /// <summary>
    /// A path without a root gives null, which the comparison with true turns into silence. A
    /// source without a clip does not count either.
    /// </summary>
    private static bool Sounds(string? path) =>
        Survey.Root(path)?.GetAllInTree<SoundSource>().Exists(source => source.Clip is not null) == true;
}
