namespace Qorv.Game.Data;

/// <summary>Something to play: a stage, a mode, a boss dungeon or a branch room. Lists by enemy kind run normal, elite, boss.</summary>
public class CopeSceneData : DesignDataBase
{
    /// <summary>Weight of common talents in an offer; the next three weigh rare, epic and legendary ones.</summary>
    public int nRandombuffWeight1 = 50;

    public int nRandombuffWeight2 = 30;
    public int nRandombuffWeight3 = 15;
    public int nRandombuffWeight4 = 5;

    /// <summary>Growth per layer for enemy kinds that the next two lists leave out.</summary>
    public float fAddScale = 1;

    /// <summary>HP gained per layer, by enemy kind.</summary>
    public List<int> m_ltfAddHPScaleType = [];

    /// <summary>Attack gained per layer, by enemy kind.</summary>
    public List<int> m_ltfAddAttackScaleType = [];

    /// <summary>HP factors of normal and elite enemies, one for every five layers.</summary>
    public List<float> ltWuJinScale = [];

    /// <summary>Their attack factors, one for every five layers.</summary>
    public List<float> ltWuJinAttackScale = [];

    /// <summary>HP factors of bosses, one for every five layers.</summary>
    public List<float> ltBossWuJinScale = [];

    /// <summary>Attack factors of bosses, one for every five layers.</summary>
    public List<float> ltBossWuJinAttackScale = [];

    /// <summary>The layer that wins the run.</summary>
    public int nMaxLayer;

    /// <summary>Drops in a stage run, by enemy kind.</summary>
    public List<ItemRandomWeight> ltNormalWeight = [];

    /// <summary>Real endless: a further HP factor for every twenty layers, by enemy kind.</summary>
    public List<float> m_ltfRealWuJinAddHPScaleType = [];

    /// <summary>Real endless: a further attack factor for every twenty layers, by enemy kind.</summary>
    public List<float> m_ltfRealWuJinAddAttackScaleType = [];

    /// <summary>The rooms, in order.</summary>
    public List<SceneData> ltSceneData = [];

    /// <summary>Skills shown as the stage's reward.</summary>
    public List<int> ltUnLockSkill = [];

    /// <summary>It is played in endless layers, not room by room.</summary>
    public bool bEndless;

    public T_CopeSceneType m_eCopeSceneType;
    public T_BossCopeSceneType m_eBossCopeSceneType;

    /// <summary>Has no effect on play.</summary>
    public T_DlcCopeSceneType m_eDLCCopeSceneType;

    public string m_strSceneName = "Fight1";

    /// <summary>The map's template.</summary>
    public string m_strMapPreferName = "";

    public string m_strShowCopeName = "Fight1";
    public string m_strDes = "Fight1";

    /// <summary>"atlas path:sprite name".</summary>
    public string m_strIcon = "";

    /// <summary>Attributes of normal enemies.</summary>
    public List<EnemyAttribute> m_ltPuTong = [];

    /// <summary>Attributes of elite enemies.</summary>
    public List<EnemyAttribute> m_ltJinyin = [];

    /// <summary>Attributes of bosses.</summary>
    public List<EnemyAttribute> m_ltBoss = [];

    /// <summary>The attack of the actor that casts the map's hazards.</summary>
    public int nSceneAttack = 100;

    public int nSceneHP = 100;

    /// <summary>How that actor grows from room to room.</summary>
    public float fAddSceneAttackScale = 1;

    /// <summary>The weights of normal and elite enemies in a wave.</summary>
    public List<int> m_ltPuTongJingYinW = [];

    /// <summary>Tower defence: the weights of the kinds of offer.</summary>
    public List<int> ltTaFangSkillBuffW = [];

    /// <summary>Tower defence: magic stones for a buff, by quality.</summary>
    public List<int> ltTaFangBuffPrice = [];

    /// <summary>Tower defence: magic stones for a skill, by quality.</summary>
    public List<int> ltTaFangSkillPrice = [];

    /// <summary>Tower defence: magic stones for a god skill, by quality.</summary>
    public List<int> ltTaFangGoldSkillPrice = [];

    /// <summary>Has no effect on play.</summary>
    public List<int> ltTaFangMoShiNum = [];

    public string strBossPath = "";

    /// <summary>The drops of a boss dungeon; one entry.</summary>
    public List<ItemRandomWeight> ltBossWeight = [];

    public float nBossGoldScale = 10;
    public string strBGM = "";

    /// <summary>The stage layer that opens it.</summary>
    public int unLockLayer;

    /// <summary>The victory text.</summary>
    public string strShenli = "";

    /// <summary>The defeat text.</summary>
    public string strShiBai = "";

    /// <summary>The text after a won boss dungeon.</summary>
    public string strNextLvDes = "";

    public string strRuleDes = "";
}
