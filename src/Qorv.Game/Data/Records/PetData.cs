namespace Qorv.Game.Data;

/// <summary>A partner.</summary>
public sealed class PetData : DesignDataBase
{
    public string m_strPetName = "";

    /// <summary>Gold.</summary>
    public int nPrice;

    /// <summary>"atlas path:sprite name".</summary>
    public string IconPath = "";

    /// <summary>The template of its body in battle.</summary>
    public string MouldIconPath = "";

    /// <summary>The template that shows it in the lobby and on the loading screen.</summary>
    public string AniPath = "";

    /// <summary>Has no effect on play.</summary>
    public int AniNum;

    public T_Quality m_eQuality;
    public string strDescribe = "";

    /// <summary>The text on reward and detail screens.</summary>
    public string strDescribe1 = "";

    public string strSkillDescribe = "";
    public string strShortDescribe = "";

    /// <summary>The text about its special effect.</summary>
    public string strSPDescribe = "";

    /// <summary>Buffs that the hero has while this partner comes along.</summary>
    public BuffDataRealBase[] arrBaseBuff = [];

    /// <summary>Bonuses that the hero has just for owning it.</summary>
    public PetCharacterAttributeData[] ltAddCharacterAttribute = [];

    /// <summary>The text file with its lines.</summary>
    public string TalkPath = "";
}

/// <summary>An attribute bonus for owning a partner.</summary>
public sealed class PetCharacterAttributeData
{
    public T_BaseCharacterAttribute m_eCharacterAttribute;
    public float fValue;
}
