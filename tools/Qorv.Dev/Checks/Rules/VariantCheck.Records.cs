/*
 * Lists the options of skills, buffs and runs that the content has to use at least once. Each
 * method builds its variants from chains that start with Among, which sets the family's name and
 * members, and go on with demands on fields, classes or predicates. Examine joins these lists with
 * those for templates and reports each variant that does not exist. Fields are named by plain
 * strings, so the compiler does not notice when one is renamed in the game's classes.
 */
using Qorv.Game.Data;
using Qorv.Game.Framework;
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Dev.Checks;

// The variants of the design data. Whatever is excepted here would do nothing in play, unless a comment gives another reason.
public sealed partial class VariantCheck
{
    /// <summary>
    /// Cards are asked again as a family of their own, because the SkillData family takes in every
    /// surveyed skill: a use of m_eBeiDongType by some other skill can satisfy the first chain, but
    /// not the one for cards. In the last family OfType drops the talents whose m_fSpecialSkill is
    /// null, so its three target types must be found among skills that talents really carry.
    /// </summary>
    private static IEnumerable<Variant> Skills(Survey survey) =>
    [
        .. Among<SkillData>(survey)
            .Every<T_UseType>("m_eUseType").Every<T_SkillDirectionType>("m_aT_SkillDirectionType").Every<T_MoveType>("m_eMoveType")
            .Every<T_SkillContinueType>("m_eSkillContinueType").Every<T_SkillSubContinueType>("m_eSkillSubContinueType")
            .Every("m_eT_BreakContinueType", except: T_BreakContinueType.E_Stun)
            .Every("m_eBeiDongType", except: T_SkillBeiDongType.E_LessHP)
            .Every<T_SkillPosType>("m_eSkillPosType").Every<T_TargetType>("m_eAttackTargetType")
            .Setting("m_eNotNormalSkillType", "bUpY", "UseMoveDir", "bShake", "bLimitSummonNum", "m_bHurtDependPerpetual", "bRestCD")
            .Setting("EndObjPath", "m_eAddBuffType", "m_nMagicCost", "arrSkillSpeicAttributeData")
            .Setting("arrSelfBaseBuff", "arrOtherBaseBuff", "arrTargetBaseBuff", "arrEndSelfBaseBuff", "arrContinueBaseBuff",
                "arrBreakBaseBuff"),
        .. Among("skill card", survey.Design.Cards)
            .Every<T_Quality>("m_eQuality").Every<T_SkillType>("m_eSkillType").Every<T_Random_SkillType>("ltRandom_SkillType")
            .Every("ltShowSkillType", except: T_Show_SkillType.E_All).Setting("strUnLocktDescribe", "m_bInitiative", "m_eBeiDongType"),
        .. Among<SkillUPData>(survey).Every<T_SkillUp>("m_eType"),
        .. Among<SkillUPDescribe>(survey).Values("m_bPercent", true, false),
        .. Among("skill of a special talent",
            survey.All<SpecialBuffData>().Select(talent => talent.Value.m_fSpecialSkill).OfType<SkillData>())
            .Values("m_eAttackTargetType", T_TargetType.E_None, T_TargetType.E_Self, T_TargetType.E_Other),
    ];

    /// <summary>
    /// The family for kills holds only E_KillEnemy buffs, and since a buff has one
    /// m_KillOtherSpawPosType, its two projectile demands need two different buffs. The demand on
    /// E_PhysicsDefense wants a lowered value that is no factor: -10 counts, but not with m_bBeishu
    /// set. Affixes are loose table entries rather than records, so one counts as an attribute buff
    /// when its nSN matches no skill talent.
    /// </summary>
    private static IEnumerable<Variant> Buffs(Survey survey) =>
    [
        .. Among<BuffDataBase>(survey)
            .Every("m_eBuffActiveType", except: T_BuffActiveType.E_BeHurtPercent)
            .Every<T_BuffEffecType>("m_eBuffEffecType").Every<T_EffectPoint>("m_eEffectPoint")
            .Setting("bAddOtherBuff", "m_eUpLimitCharacterAttribute", "m_fInvitTime", "m_fActiveWeight", "m_bAddOther", "m_bRefreshData")
            .Values("m_eBaseCharacterAttribute",
                E_MaxHP, E_MaxMP, E_ExterDamage, E_Stun, E_Invincible, E_Baotou, E_Miaosha, E_Miansijingpai, E_Fuhuojia, E_Suoxue,
                E_Shanghaifanzhuan, E_Mianyikongzhi, E_SkillCDScale, E_HurtScale, E_FanShang, E_ZheGuang, E_Immune_MoveControl,
                E_No_MoveControl, E_SubMaxHP, E_HunLuanGongJI, E_MonsterBulletSpeedLow, E_SkillHurt, E_NengLiangDun, E_Fire, E_Poison,
                E_Ice)
            .Values("m_eDependCharacterAttribute",
                E_HurtValue, E_AllHurtValue, E_CurHPPercentValue, E_SelfCamp, E_OtherCamp, E_AllCamp, E_ActiveHurtValue,
                E_SubHPPercentValue, E_CurMPPercentValue, E_SubMPPercentValue)
            .One(buff => buff is { m_eBaseCharacterAttribute: E_PhysicsDefense, m_bBeishu: false, m_fValue: < 0 }),
        .. Among("buff that a kill sets off", survey.All<BuffDataBase>().Select(buff => buff.Value)
                .Where(buff => buff.m_eBuffActiveType == T_BuffActiveType.E_KillEnemy))
            .Setting("arrOtherBuff")
            .One(buff => buff is { KillOtherSpaw: not "", m_KillOtherSpawPosType: T_SkillPosType.E_Self })
            .One(buff => buff is { KillOtherSpaw: not "", m_KillOtherSpawPosType: T_SkillPosType.E_Enemy }),
        .. Among<BuffUPData>(survey).Every<T_BuffUp>("m_eType"),
        .. Among("attribute talent", survey.Design.AttributeTalents).Every<T_Quality>("m_eQuality"),
        .. Among<NewNormalBuffData>(survey)
            .Every("m_eNewNormalBuff", except: T_NewNormalBuff.E_AddSkillFixValue).Values("m_bAdd", true, false).Setting("m_ltmutualType"),
        .. Among<SpecialBuffData>(survey)
            .Every("m_eSpecialBuffType", except: T_SpecialBuff.E_Zhuizhong).Every<T_HeroType>("m_eHeroType")
            .Setting("m_ltmutualType", "m_ltmutualSkillSN", "m_fMaxSpecialBuffValue"),
        .. Among<GoufeiBuffDataBase>(survey).Every<T_GoufeiBuff>("m_eGoufeiBuffType"),
        .. Among("challenge buff", Content.LoadAll<BuffDataRealBase>(PublicConst.RealWuJintiaozhanPath))
            .Classes(typeof(BuffDataBase), typeof(SpecialBuffData)),
        .. Among("affix", survey.Design.Rows(PublicConst.JsonSkillAffixDataPath).SelectMany(row => row.Value["affix"]))
            .Values("nCount", -1, 1)
            .One(affix => survey.Design.SkillTalents.All(talent => !affix["nSN"].Is(talent.nSN)), "an attribute buff"),
    ];

    /// <summary>
    /// The layer demand includes its limit: a normal scene with nMaxLayer 60 meets it, one with 59
    /// does not. Day events and achievements are table rows, so their kinds are compared as
    /// numbers; Range(0, 11) asks for the rewards 0 to 10. The finish types come from the public
    /// fields of Counted by reflection, so a constant added there becomes a demand on the
    /// achievements. Each such field must be an int constant, or reading it or the cast throws.
    /// </summary>
    private static IEnumerable<Variant> Runs(Survey survey) =>
    [
        .. Among<CopeSceneData>(survey).Every<T_CopeSceneType>("m_eCopeSceneType").Setting("bEndless", "bDefeated", "nSceneSN")
            .One(scene => scene is { m_eCopeSceneType: T_CopeSceneType.E_Normal, nMaxLayer: >= 60 }),
        .. Among("resource room", survey.Design.BranchRooms.Where(room => room.m_eCopeSceneType == T_CopeSceneType.E_ziyuan))
            .Every("eZiYuanType", T_ZiYuanType.E_ShuXing, T_ZiYuanType.E_RandomSkill, T_ZiYuanType.E_RandomBuff),
        .. Among<SceneData>(survey).Setting("bEnemyWaweByTime"),
        .. Among<EnemyWave>(survey).Setting("bHasBoss"),
        .. Among<SceneSkillData>(survey).Values("bLoop", true, false).Setting("bUseRandom"),
        .. Among<CopeUnLockData>(survey)
        .Setting("ltGoldSkillSN", "ltPetSN", "ltHeroSN", "nSceneSN", "ltTianfuSN1", "ltTianfuSN2", "ltSkillSN"),
        .. Among<PetData>(survey).Every<T_Quality>("m_eQuality").Setting("arrBaseBuff", "ltAddCharacterAttribute"),
        .. Among("day event", survey.Design.Rows(PublicConst.RandomGlobeDataPath).Select(row => row.Value))
            .Values("m_aGlobeType", 1000, 1001, 1002, 1003, 1004, 1005).One(row => row["m_aGlobeType"].Int < (int)E_Max, "an attribute"),
        .. Among("achievement", survey.Design.Achievements.Select(row => row.Value))
            .Values("m_echengjiuShowType", 0, 1, 2).Values("m_eJiangli", [.. Enumerable.Range(0, 11)])
            .Values("m_echengjiuFinishType",
                [.. typeof(Counted).GetFields().Select(kind => (int)kind.GetRawConstantValue()!).Except([Counted.Adverts])]),
    ];
}
