namespace Qorv.Game.Data;

/// <summary>What all buffs and talents have in common.</summary>
public class BuffDataRealBase : DesignDataBase
{
    /// <summary>The family; it must match the record's class.</summary>
    public T_BuffCopeType m_eT_BuffCopeType;

    public string m_strBuffName = "";

    /// <summary>"atlas path:sprite name".</summary>
    public string IconPath = "";

    public string strDescribe = "";
    public T_Quality m_eQuality;

    /// <summary>Has no effect on play.</summary>
    public bool bEffectAutoDestroy;

    /// <summary>The text that floats over the hero who picks it.</summary>
    public string m_strBuffbianqiang = "变强啦啦啦啦啦";

    public T_EffectPoint m_eEffectPoint;

    /// <summary>The chance that a trigger takes effect.</summary>
    public float m_fActiveWeight = 1;

    public string EffectPath = "";

    /// <summary>Has no effect on play.</summary>
    public T_BuffType m_eBuffType;

    /// <summary>Seconds that it lasts; below 0 it is permanent.</summary>
    public float m_fAllTime;

    public T_BuffActiveType m_eBuffActiveType;

    /// <summary>Its values follow talents that its skill gains later.</summary>
    public bool m_bRefreshData;

    public T_BuffEffecType m_eBuffEffecType;

    /// <summary>It is passed on to others.</summary>
    public bool m_bAddOther;

    /// <summary>It is kept when an interrupted run is resumed.</summary>
    public bool m_bSave;
}
