/*
 * Goes through the surveyed projectiles, sounds, actors, skills and buffs, and requires an end for
 * what they are or what they spawn. A projectile may end through its own components or by
 * belonging to something listed in EndedByOthers. Effects and sounds named by path are resolved to
 * a template root by the local Passing, and must end through a component on that root.
 */
using Qorv.Game.Actors;
using Qorv.Game.Combat;
using Qorv.Game.Data;

namespace Qorv.Dev.Checks;

/// <summary>Nothing takes back a projectile, an effect or a sound that has no end of its own, so it would stay for ever.</summary>
public sealed class EndCheck : RuleCheck
{
    public override string Name => "ends";

    protected override void Examine(Survey survey, Findings findings)
    {
        // The paths are resolved to nodes, because the projectiles below are compared by node. One
        // that sits beneath its template's root is therefore not excused by this set.
        var tended = EndedByOthers(survey).Select(Survey.Root).ToHashSet();
        foreach (var (shot, place) in survey.All<BulletBase>())
        {
            findings.Require(Ends(shot) || tended.Contains(shot.Node), place, "the projectile never ends");
            Passing(place, shot, "strDestroyPath", "strFanweiDestroyPath", "strChuanTouOrTanTiaoEffect",
                "strFanWeiChuanTouOrTanTiaoEffect");
        }

        // A looping sound passes here, since it is never done and could not return by itself.
        foreach (var (sound, place) in survey.All<SoundSource>().Where(sound => sound.Place.File.StartsWith("Prefer/Sound/")))
            findings.Require(sound.Loop || sound.ReturnWhenDone, place["ReturnWhenDone"], "the sound never returns to its pool");
        foreach (var (actor, place) in survey.All<ControlBase>())
            Passing(place, actor, "strDestroyEffectPath");
        foreach (var (boss, place) in survey.All<Boss1Control>())
            Passing(place, boss, "strFakeDieEffectPath");
        foreach (var (skill, place) in survey.All<SkillData>())
            Passing(place, skill, "m_SoundPath");
        Passing(Place.Of(survey.Design.Config), survey.Design.Config, "SpawnEnemyEffectPath");

        // The sign of the time picks the rule: at 0 the effect must end itself, at 3 it must not,
        // and below zero neither is asked.
        foreach (var (buff, place) in survey.All<BuffDataBase>())
        {
            if (buff.m_fAllTime == 0)
                Passing(place, buff, "EffectPath");
            else if (buff.m_fAllTime > 0 && Survey.Root(buff.EffectPath) is { } effect)
                findings.Require(!EndsItself(effect), place["EffectPath"],
                    "the effect of a timed buff goes with it, and must not end by itself");
        }

        void Passing(Place place, object holder, params string[] keys)
        {
            foreach (var key in keys)
            {
                // Each key must name a real member of the holder, or this throws. An empty or
                // unresolved path is passed over without a finding.
                if (Survey.Root(Members.Named(holder.GetType(), key)!.Get(holder) as string) is { } effect)
                    findings.Require(EndsItself(effect), place[key], "what this names never ends");
            }
        }
    }

    /// <summary>A riding child goes with its carrier, an aura with its totem, and a hazard that is set up once with its room.</summary>
    private static IEnumerable<string?> EndedByOthers(Survey survey) =>
    [
        .. from fan in survey.All<BulletAngleViewData>() where fan.Value.bChild select fan.Value.strObjPath,
        .. from row in survey.All<BulletPosViewData>() where row.Value.bChild select row.Value.strObjPath,
        .. from totem in survey.All<TuTengControl>() from skill in totem.Value.ltSkillData select skill?.ObjPath,
        .. from hazard in survey.All<SceneSkillData>() where !hazard.Value.bLoop select AfterWarning(hazard.Value.m_aSkill.ObjPath),
    ];

    /// <summary>
    /// If the template has a BulletDelayView, the path that this view spawns is the one excused, in
    /// place of the template's own.
    /// </summary>
    private static string? AfterWarning(string path) => Survey.Root(path)?.Get<BulletDelayView>()?.m_aData.strObjPath ?? path;

    /// <summary>
    /// Only components on the root itself count. A sound that loops is no end, even with
    /// ReturnWhenDone set.
    /// </summary>
    private static bool EndsItself(Node root) =>
        root.Components.Any(part => part is OneShot or DestroySelf or SoundSource { ReturnWhenDone: true, Loop: false });

    /// <summary>
    /// One component that ends the shot is enough. The limits differ by class: a time of 0 counts
    /// as an end for BulletTimeContinue but not for BulletContinue. The last case compares the
    /// exact type, so that a class derived from BulletBaseMove is not taken for a straight flight,
    /// and it also needs a Shape and bChuanQiang unset.
    /// </summary>
    private static bool Ends(BulletBase shot) => EndsItself(shot.Node) || shot.Node.Components.Any(part => part switch
    {
        BulletContinue { fAllContinueTime: > 0 } or BulletTimeContinue { fAllContinueTime: >= 0 } => true,
        BulletTimeContinueHitDestroy { fAllContinueTime: >= 0 } or BulletHook => true,
        BulletAngleView { m_aData.bDestoryTime: true } or BulletPosView { m_aData.bDestoryTime: true } => true,
        BulletIntervalTimeView { m_aData.bDestoryTime: true } or BulletIntervalTimeAngleView { m_aData.bDestoryTime: true } => true,
        BulletDelayView delay => delay.m_aData.bDestoryTime || shot.Node.Get<BulletParabolaMove>() is { fSpeed: > 0 },
        BulletSummonView or BulletCommonAngleView or BulletPingPongMove { fSpeed: > 0 } => true,

        // A straight flight ends at a wall.
        BulletBaseMove { fSpeed: > 0 } =>
            part.GetType() == typeof(BulletBaseMove) && !shot.bChuanQiang && shot.Node.Get<Shape>() is not null,
        _ => false,
    });
}
