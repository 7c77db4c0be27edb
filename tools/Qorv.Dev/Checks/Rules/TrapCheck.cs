/*
 * Tests skills, buffs, talents and creatures for combinations of fields, and reports each hit at
 * the field to blame. Examine hands one method per type to the local Apply, which walks the
 * surveyed values of that type and turns every Trap into a finding. The trap methods keep no state
 * and report nothing themselves; they only build arrays of key, problem and condition, so a new
 * rule is one more entry. All conditions of an array are worked out for each value, so a condition
 * must also survive records that its rule does not concern.
 */
using Qorv.Game.Actors;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using static Qorv.Game.Data.T_BaseCharacterAttribute;
using static Qorv.Game.Data.T_NewNormalBuff;

namespace Qorv.Dev.Checks;

/// <summary>Defaults and combinations that load well but do nothing, or harm, in play.</summary>
public sealed class TrapCheck : RuleCheck
{
    public override string Name => "traps";

    protected override void Examine(Survey survey, Findings findings)
    {
        Apply<SkillData>(SkillTraps);
        // Takes the design along because whether a buff may be saved depends on the numbered
        // lists, which the record itself does not show.
        Apply<BuffDataRealBase>(buff => FamilyTraps(buff, survey.Design));
        Apply<BuffDataBase>(BuffTraps);
        Apply<NewNormalBuffData>(TalentTraps);
        Apply<AIControl>(CreatureTraps);

        // Require is told what should hold, so the condition is negated. The key extends the place
        // of the value: m_bSave on a buff placed at arrSelfBaseBuff[1] is reported at
        // arrSelfBaseBuff[1].m_bSave.
        void Apply<T>(Func<T, Trap[]> trapsOf)
        {
            foreach (var (value, place) in survey.All<T>())
            {
                foreach (var trap in trapsOf(value))
                    findings.Require(!trap.IsSprung, place[trap.Key], trap.Problem);
            }
        }
    }

    /// <summary>
    /// The two Any calls throw on a null list, while an empty one passes. The minimum is tested
    /// only when there is a time to press: with m_fSingTime 1, a minimum of 0 and a maximum of 50
    /// are reported, but a minimum of 5 is not.
    /// </summary>
    private static Trap[] SkillTraps(SkillData skill)
    {
        // A passive skill of type E_Normal is not triggered, so E_None as its use type is
        // accepted, and so are a lasting type and a missing cooldown.
        var isTriggered = !skill.m_bInitiative && skill.m_eBeiDongType != T_SkillBeiDongType.E_Normal;
        // Used in opposite senses below: wrong for a triggered skill, needed by a dash. A
        // triggered skill with E_Distance therefore springs one of the two traps whatever its
        // continue type is.
        var lasts = skill.m_eSkillContinueType == T_SkillContinueType.E_Continue;
        var isDash = skill.m_eSkillSubContinueType == T_SkillSubContinueType.E_Distance;
        return
        [
            new("m_eUseType", "without it the skill cannot start",
                (skill.m_bInitiative || isTriggered) && skill.m_eUseType == T_UseType.E_None),
            new("m_eUseType", "nothing releases a pressed normal attack", skill is { m_bNormal: true, m_eUseType: T_UseType.E_Press }),
            new("m_fAttackHurtMinValue", "a pressed skill deals its minimum",
                skill is { m_eUseType: T_UseType.E_Press, m_fSingTime: > 0, m_fAttackHurtMinValue: 0, m_fAttackHurtMaxValue: > 0 }),
            new("m_eSkillContinueType", "a triggered skill is ticked only once", isTriggered && lasts),
            new("m_fCD", "without a cooldown its holder never dies",
                isTriggered && skill is { m_eBeiDongType: T_SkillBeiDongType.E_Die, m_fCD: <= 0 }),
            new("m_eSkillSubContinueType", "a dash needs E_Continue, a time, a distance and a move type other than E_Move",
                isDash && (!lasts || skill.fMoveDis <= 0 || skill.m_fContinueTime <= 0 || skill.m_eMoveType == T_MoveType.E_Move)),
            new("arrContinueBaseBuff", "these are given only with a sub-continue type",
                skill is { arrContinueBaseBuff: [_, ..], m_eSkillSubContinueType: T_SkillSubContinueType.E_None }),
            new("nBulletNum", "at 0, ObjPath is not fired", skill is { ObjPath: not "", nBulletNum: 0 }),
            new("ObjPath", "its root is no projectile", IsNoProjectile(skill.ObjPath)),
            new("EndObjPath", "its root is no projectile", IsNoProjectile(skill.EndObjPath)),
            new("arrSkillSpeicAttributeData", "HP and MP cannot be lent for one hit",
                skill.arrSkillSpeicAttributeData.Any(bonus => bonus.m_eCharacterAttribute is E_HP or E_MP)),
            new("arrSelfBaseBuff", "a resumed run gives a passive skill's buffs again, so they must not be saved",
                !skill.m_bInitiative && skill.arrSelfBaseBuff.Any(buff => buff.m_bSave)),
        ];
    }

    /// <summary>
    /// The switch derives the expected type from the record's class, and a class without an arm of
    /// its own counts as E_Normal. The property patterns do not match null, so a special buff
    /// without m_aBuff or m_fSpecialSkill passes those tests.
    /// </summary>
    private static Trap[] FamilyTraps(BuffDataRealBase buff, Design design) =>
    [
        new("m_eT_BuffCopeType", "does not match the record's type", buff.m_eT_BuffCopeType != buff switch
        {
            GoufeiBuffDataBase => T_BuffCopeType.E_GouFei,
            SpecialBuffData => T_BuffCopeType.E_Special,
            NewNormalBuffData => T_BuffCopeType.E_NewNormal,
            _ => T_BuffCopeType.E_Normal,
        }),
        new("m_bSave", "a resumed run finds only the buffs in the folders of bufftext",
            buff.m_bSave && !design.NumberedBuffs.Contains(buff)),
        new("m_aBuff", "a resumed run gives it again, so it must not be saved", buff is SpecialBuffData { m_aBuff.m_bSave: true }),
        new("m_fSpecialSkill", "it is ticked only once",
            buff is SpecialBuffData { m_fSpecialSkill.m_eSkillContinueType: T_SkillContinueType.E_Continue }),
    ];

    /// <summary>
    /// The sign of m_fAllTime matters: above 0 the buff is timed, below 0 it is permanent, and
    /// exactly 0 springs neither rule about its life. The E_LessHP threshold must lie strictly
    /// between 0 and 1, so 0.3 passes while 1 and 30 are reported. The factor rule rests on
    /// multiplication: an attribute at 0 stays 0 with a factor of 3.
    /// </summary>
    private static Trap[] BuffTraps(BuffDataBase buff) =>
    [
        new("m_eBuffActiveType", "without it the buff never acts", buff.m_eBuffActiveType == T_BuffActiveType.E_None),
        new("m_bBaseAttribute", "a timed buff does not take back its change of a base value",
            buff is { m_fAllTime: > 0, m_bBaseAttribute: true, m_eBaseCharacterAttribute: not (0 or E_HP or E_MP) }),
        new("m_bBeishu", "this attribute starts at 0, so a factor on it gives 0", buff is { m_bBeishu: true, m_bImmediately: false }
            && buff.m_eBaseCharacterAttribute is E_Stun or E_Invincible or E_Miansijingpai or E_Fuhuojia or E_ZheGuang or E_NengLiangDun
                or E_Mianyikongzhi or E_FanShang or E_No_MoveControl or E_Fire or E_Poison or E_Ice),
        new("arrOtherBuff", "these are given only with bAddOtherBuff",
            buff is { arrOtherBuff: [_, ..], bAddOtherBuff: false, m_eBuffActiveType: not T_BuffActiveType.E_FaQiu }),
        new("KillOtherSpaw", "a buff that acts at death needs a projectile",
            buff is { m_eBuffActiveType: T_BuffActiveType.E_Die, KillOtherSpaw: "" }),
        new("KillOtherSpaw", "its root is no projectile", IsNoProjectile(buff.KillOtherSpaw)),
        new("fPercentValue", "the threshold is a fraction",
            buff is { m_eBuffActiveType: T_BuffActiveType.E_LessHP, fPercentValue: <= 0 or >= 1 }),
        new("arrBuffUPData", "growth of its life makes a permanent buff a timed one",
            buff.m_fAllTime < 0 && buff.arrBuffUPData.Any(growth => growth.m_eType == T_BuffUp.E_AllTime)),
    ];

    /// <summary>
    /// The range from E_bufffValue to E_buffCurValue goes by the numeric order of the enum, so
    /// moving or inserting members there changes which talents must name an attribute. The
    /// m_bNeedSkill test has no condition, so every talent surveyed must set it.
    /// </summary>
    private static Trap[] TalentTraps(NewNormalBuffData talent) =>
    [
        new("m_bNeedSkill", "a skill talent needs it", !talent.m_bNeedSkill),
        new("m_bAdd", "here the amount is the whole factor", talent is { m_eNewNormalBuff: E_SummonHP or E_SummonAttack, m_bAdd: true }),
        new("m_ltNarmalAttribute", "names no attribute, so no buff is changed",
            talent is { m_eNewNormalBuff: (>= E_bufffValue and <= E_buffCurValue) or E_buffbAddOther, m_ltNarmalAttribute: [] }),
        new("m_aAddBuff", "the talent has no buff to add",
            talent is { m_eNewNormalBuff: E_AddSelfBuff or E_AddOtherBuff or E_AddTargetBuff or E_AddExtendBuff, m_aAddBuff: null }),
    ];

    /// <summary>
    /// A moving creature's radius must be above 0 and at most 0.5: 0.5 passes and 0.6 is reported.
    /// Only the first entry of ltSkillData is judged as the automatic attack; an empty list or a
    /// null first entry springs nothing.
    /// </summary>
    private static Trap[] CreatureTraps(AIControl creature) =>
    [
        new("fPlayerR", "at 0 it walks through walls, and above 0.5 it cannot pass beside one",
            creature is { bMove: true, fPlayerR: <= 0 or > 0.5f }),
        new("ltSkillData", "the automatic attack must be an active skill that aims at foes",
            creature is { bAutoAttack: true, ltSkillData: [{ } first, ..] }
            && first is not { m_bInitiative: true, m_eAttackTargetType: T_TargetType.E_Other or T_TargetType.E_Player }),
        new("arrSplitPath", "it has nothing to split into", creature is Boss1Control { bDieSplit: true, arrSplitPath: [] }),
    ];

    /// <summary>
    /// A path for which Survey.Root gives null is not reported here, so only a root that was found
    /// and has no BulletBase counts.
    /// </summary>
    private static bool IsNoProjectile(string path) => Survey.Root(path) is { } root && root.Get<BulletBase>() is null;

    /// <summary>
    /// Key is a plain string that the compiler does not tie to the field, so it has to be changed
    /// by hand when the field is renamed.
    /// </summary>
    private readonly record struct Trap(string Key, string Problem, bool IsSprung);
}
