/*
 * Lists the classes and settings of projectiles and actors that templates have to use at least
 * once, for Examine to join with the variants of the records. EveryClass works from a base class,
 * so a new subclass in the game must appear in some template or be named as an exception.
 */
using Qorv.Game.Actors;
using Qorv.Game.Battle;
using Qorv.Game.Combat;
using Qorv.Game.Data;

namespace Qorv.Dev.Checks;

// The variants of the templates. The excepted classes are bases, or are made by the code itself.
public sealed partial class VariantCheck
{
    /// <summary>
    /// The field fAllStandTime is asked for both as a setting and as 0, so one ping-pong move
    /// cannot meet both demands. The last family names its classes one by one, as Component is too
    /// wide a base for EveryClass.
    /// </summary>
    private static IEnumerable<Variant> Projectiles(Survey survey) =>
    [
        .. Among<BulletBase>(survey).EveryClass()
            .Setting("bSelfCamp", "bUseSelfCamp", "bUseStartAngle", "strSplitBulletPath", "strDestroyPath", "strFanweiDestroyPath")
            .Setting("strChuanTouOrTanTiaoEffect", "strFanWeiChuanTouOrTanTiaoEffect"),
        .. Among<BulletBaseMove>(survey).EveryClass().Setting("fInitR"),
        .. Among<BulletPingPongMove>(survey).Setting("fAllStandTime").Values("fAllStandTime", 0f),
        .. Among<BulletBaseView>(survey).EveryClass(except: typeof(BulletBaseView))
            .Every<T_SpawType>("m_eSpawType").Setting("m_bSkillUp", "vOffset").Values("bNeedAngle", true, false),
        .. Among<BulletVolleyView>(survey)
            .Every("m_eSkillPosType", except: T_SkillPosType.E_MaxDis).Setting("bFollowSelfPos", "bFollowEnemyAngle"),
        .. Among<BulletAngleViewData>(survey).Values("bChild", true, false),
        .. Among<BulletDelayTimeData>(survey).Values("bDestoryTime", true, false),
        .. Among<BulletSummonViewData>(survey).Setting("bRandom"),
        .. Among<SummonUPData>(survey).Setting("bScale"),
        .. Among<Component>(survey).Classes(typeof(XLine), typeof(BulletDun), typeof(BulletRotationMove), typeof(DieFlyCom)),
    ];

    /// <summary>
    /// The two shape demands can be met by different actors. The two on bSplitGold count only
    /// enemies that also set bUseSelfItemRandomWeight, so they need two such enemies. In the same
    /// way strDieFlyPath must be set on one enemy and empty on another.
    /// </summary>
    private static IEnumerable<Variant> Actors(Survey survey) =>
    [
        .. Among<ControlBase>(survey).EveryClass(typeof(ControlBase), typeof(AIControl), typeof(AIPlayerControl))
            .One(actor => actor.Node.Get<CircleShape>() is not null).One(actor => actor.Node.Get<BoxShape>() is not null),
        .. Among<PlayerControl>(survey).Every("m_eHeroType", except: T_HeroType.E_All)
        .One(hero => hero.Node.Child("GeniusObj") is not null),
        .. Among<Pawn>(survey).Setting("ltSpecialBuffData"),
        .. Among<EnemyControl>(survey).Setting("nSpeiceType", "strDieFlyPath", "strFakeDieEffectPath").Values("strDieFlyPath", "")
            .One(enemy => enemy is { bUseSelfItemRandomWeight: true, bSplitGold: true })
            .One(enemy => enemy is { bUseSelfItemRandomWeight: true, bSplitGold: false }),
        .. Among<HideEnemyControl>(survey).Values("bLoop", true, false),
        .. Among<SummonControl>(survey).Every<SummonType>("m_eSummonType")
            .Setting("bNeedCount", "bRetain", "bUseOwnPawn", "bUseRotate", "bUseTimeDie", "m_aWapone", "ltSpeciData"),
        .. Among<AIBaseCom>(survey).EveryClass(typeof(AIBaseCom), typeof(PlayerAICom)).Setting("bStopNearTarget"),
        .. Among<AIComBase>(survey).EveryClass(except: typeof(AIComBase)),
        .. Among<TreeTask>(survey).EveryClass(),
        .. Among<BaseGenerator>(survey).EveryClass(except: typeof(BaseGenerator)),
        .. Among<PlaySpriteAni>(survey).Values("ignoretimescale", true, false),
        .. Among<Component>(survey).Classes(typeof(PlaySpriteRendererAni), typeof(ChangeScale), typeof(RandomImage)),
    ];
}
