namespace Qorv.Game.Combat;

/// <summary>The arguments of a shot. All projectiles of the shot share one block, so what one of them clears is gone for all.</summary>
public class BulletAgs
{
    /// <summary>The firer's hook arguments, which outlast the shot.</summary>
    public RouGouAgs? m_aRouGouAgs;

    /// <summary>What a carrier emits.</summary>
    public SkillDataExtent? m_aSkillDataExtent;

    /// <summary>The actor that a split came from, which the splinters neither hit nor seek.</summary>
    public ControlBase? m_aExceptEnemy;

    public int nSplitCount;

    public void Init()
    {
        m_aSkillDataExtent = null;
        m_aExceptEnemy = null;
        nSplitCount = 0;
    }
}
