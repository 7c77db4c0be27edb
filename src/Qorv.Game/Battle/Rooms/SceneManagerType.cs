/*
 * Tells managers apart: each gets its kind at construction, E_Normal by default, and keeps it.
 */
namespace Qorv.Game.Battle;

/// <summary>The kinds of room manager.</summary>
public enum SceneManagerType
{
    E_Normal, E_daluandou, E_tafang, E_goufei, E_boss, E_RealWujin, E_IimitedTime, E_douqi, E_gold,
    E_TwoBoss, E_RandomSkill, E_shenjianshou, E_moshi, E_mirrorhero, E_ChuanGuan, E_shanbi, E_ziyuan,
}
