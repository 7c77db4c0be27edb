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
        foreach (var (actor, place) in survey.All<ControlBase>())
        {
            if (actor.Node.GetInTree<Puppet>()?.Node.Get<SpriteView>()?.Sprite is not { } figure)
                continue;

            findings.Require(actor.Node.GetInTree<ShowHurtRed>() is not null, place, "the body does not flash when it is hit");
            findings.Require(figure.Parts.Any(part => part.Name == "shadow"), new Place(figure.File, figure.Name), "the figure has no shadow");
            if (actor is EnemyControl)
                findings.Require(Sounds(actor.strDestroyEffectPath), place["strDestroyEffectPath"], "it dies in silence");
        }

        foreach (var (skill, place) in survey.All<SkillData>().Where(skill => skill.Value.m_bInitiative))
            findings.Require(new[] { skill.m_SoundPath, skill.ObjPath, skill.EndObjPath }.Any(Sounds), place["m_SoundPath"], "it is cast in silence");
        foreach (var (shot, place) in survey.All<BulletBase>().Where(shot => EndsAtAHit(shot.Value)))
            findings.Require(Sounds(shot.strDestroyPath), place["strDestroyPath"], "it lands in silence");

        foreach (var (sound, place) in survey.All<SoundSource>().Where(sound => !sound.Place.File.StartsWith("Prefer/Sound/")))
            findings.Require(sound.Node.Get<AudioCom>() is not null, place, "without an AudioCom it ignores the sound setting");
    }

    private static bool EndsAtAHit(BulletBase shot) =>
        shot is not (BulletContinue or BulletTimeContinue or BulletHook) && shot.Node.Get<Shape>() is not null;

    private static bool Sounds(string? path) => Survey.Root(path)?.GetAllInTree<SoundSource>().Exists(source => source.Clip is not null) == true;
}
