using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Battle;

/// <summary>What several modes need to set an actor up.</summary>
internal static class ActorSetup
{
    /// <summary>The template that the hero table names for a hero.</summary>
    public static string HeroTemplate(int serial) => AllSkillData.Instance.m_aAllHeroData.Row(serial)["m_astrMolude"].Text;

    /// <summary>Fills HP and MP to their present maxima.</summary>
    public static void Refill(this ControlBase actor)
    {
        var data = actor.m_aPlayerData;
        data.m_mapBaseAttribute[E_HP] = data.GetBaseOrCurAttributeByType(E_MaxHP, bBase: false);
        data.m_mapBaseAttribute[E_MP] = data.GetBaseOrCurAttributeByType(E_MaxMP, bBase: false);
    }

    /// <summary>Leaves the actor one hit point.</summary>
    public static void MakeFrail(this ControlBase actor)
    {
        var stats = actor.m_aPlayerData.m_mapBaseAttribute;
        stats[E_HP] = stats[E_MaxHP] = 1;
    }
}
