namespace Qorv.Game.Data;

/// <summary>The registry of all design data, and of the pools that runs draw from. The lobby fills it on its first entry.</summary>
public sealed partial class AllSkillData : Singleton<AllSkillData>
{
    /// <summary>The normal attack and five skills.</summary>
    private const int FullSelection = 6;

    /// <summary>The built-in attack and every skill card, by quality and serial number.</summary>
    public List<SkillData> PlayerSkill = [];

    /// <summary>The pool of skills that runs offer.</summary>
    public List<SkillData> RandomNormalSkill = [];

    public List<SkillData> GodSkill = [];

    /// <summary>The pool of god skills that runs offer.</summary>
    public List<SkillData> RandomGodSkill = [];

    /// <summary>The heroes' normal attacks and innate skills.</summary>
    public List<SkillData> HeroSkill = [];

    /// <summary>What the hero takes into the next battle: the normal attack, then one entry for each slot.</summary>
    public List<SkillData?> SelectPlayerSkill = [];

    public List<CopeSceneData> ltCopeSceneData = [];

    /// <summary>The stages and modes that the lobby offers, by the layer that unlocks them.</summary>
    public List<CopeSceneData> ltWujingCopeSceneData = [];

    public List<DLCCopeSceneData> ltDLCCopeSceneData = [];
    public List<CopeSceneData> ltBossCopeSceneData = [];

    /// <summary>The branch rooms.</summary>
    public List<CopeSceneData> ltSubCopeSceneData = [];

    public List<PetData> ltPetData = [];

    /// <summary>The partners that debris can buy, owned or not. The others come from achievements.</summary>
    public List<PetData> ltNotChengJiuPetData = [];

    /// <summary>The pool of partners that rewards give.</summary>
    public List<PetData> ltRandomPetData = [];

    /// <summary>The buffs of every brawl fighter.</summary>
    public List<BuffDataRealBase> ltDaLuandouBuff = [];

    /// <summary>Every buff that can be looked up by its serial number.</summary>
    public List<BuffDataRealBase> ltAllSkillBuff = [];

    public ConfigData m_aConfigData = new();
    public BossCopeSceneList m_aBossCopeSceneList = new();

    public DataNode m_aAllHeroData = DataNode.Missing;

    /// <summary>The gift codes.</summary>
    public DataNode m_aCDKeyData = DataNode.Missing;

    /// <summary>What each stage layer unlocks.</summary>
    public DataNode m_aChuangGuanUnLockData = DataNode.Missing;

    /// <summary>The achievements.</summary>
    public DataNode m_aAllChengJiuData = DataNode.Missing;

    /// <summary>The daily events.</summary>
    public DataNode m_aAllRandomGlobeData = DataNode.Missing;

    /// <summary>The pool of heroes that rewards give.</summary>
    public List<int> m_ltRandomHeroData = [];

    /// <summary>The pool of map themes.</summary>
    public List<int> ltMapData = [];

    public List<CopeUnLockData> m_ltCopeUnLockData = [];
    public List<SceneLinkMonster> m_ltSceneLinkMonster = [];

    /// <summary>Every special talent; the next two lists are the pools that runs offer.</summary>
    public List<SpecialBuffData> m_ltAllSpeciaBuffData = [];

    public List<SpecialBuffData> m_ltSpeciaBuffData1 = [];
    public List<SpecialBuffData> m_ltSpeciaBuffData2 = [];
    public List<BuffDataBase> m_ltAllNormalBuffData = [];

    /// <summary>The attribute talents.</summary>
    public List<BuffDataBase> m_ltAllWuJinNormalBuffData = [];

    /// <summary>The skill talents.</summary>
    public List<NewNormalBuffData> m_ltAllNewNormalBuffData = [];

    /// <summary>The branch rooms that real-endless runs roll.</summary>
    public List<int> m_ltRandomRealWuJinCopeSceneSN = [];

    /// <summary>The branch rooms listed for stage runs.</summary>
    public List<int> m_ltRandomNormalCopeSceneSN = [];

    public List<string> m_ltTwoBossPath = [];

    /// <summary>The real-endless challenge buffs.</summary>
    public List<BuffDataRealBase> ltRealWuJinTiaozhanBuff = [];

    /// <summary>How often each of them can be drawn.</summary>
    public Dictionary<int, int> map_RealWuJinTiaozhanBuffCount = [];

    /// <summary>The penalties for a lost real-endless room.</summary>
    public List<BuffDataRealBase> ltRealWuJinDeBuff = [];

    /// <summary>The challenge factors that act on the hero.</summary>
    public List<BuffDataRealBase> ltTiaoZhanyiziSelf = [];

    /// <summary>The challenge factors that act on monsters.</summary>
    public List<BuffDataRealBase> ltTiaoZhanyiziMonster = [];

    /// <summary>Banners, by the boss's template.</summary>
    public Dictionary<string, BossInfoData> m_mapBossInfoData = [];

    /// <summary>Hero templates, by their network identifier.</summary>
    public Dictionary<string, string> m_mapNetGUIDToPath = [];

    /// <summary>The bonuses of all owned partners together.</summary>
    public Dictionary<T_BaseCharacterAttribute, float> m_mapPetAddAttribute = [];

    public string strTips = "";
    public string[] arrTips = [];

    /// <summary>The default templates of normal enemies, elite enemies and bosses.</summary>
    public string[] arrPuTongPath = [], arrJinyingPath = [], arrBossPath = [];

    /// <summary>Special enemies, each as "template,count,name".</summary>
    public string[] arrSpeiceEnemyPath = [];

    /// <summary>The fighters of the brawl and of the hook brawl.</summary>
    public string[] arrDaluandouPath = [], arrGouFeiPath = [];

    /// <summary>The normal enemies, elite enemies and bosses of tower defence.</summary>
    public string[] arrTaFangPuTongPath = [], arrTaFangJinyingPath = [], arrTaFangBossPath = [];

    /// <summary>The brawl's skills for enemies and for the player.</summary>
    public List<int> arrDaluandouSkillSN = [], arrDaluandouPlayerSkillSN = [];

    /// <summary>Tower defence's skills for enemies and for heroes.</summary>
    public List<int> arrTaFangEnemySkillSN = [], arrTaFangSkillSN = [];

    /// <summary>The registry has been filled.</summary>
    public bool bInit;

    /// <summary>Starts the skill list anew, with the built-in attack alone.</summary>
    public void InitSkill()
    {
        PlayerSkill.Clear();
        InitPlayerSkill();
    }

    public void InitPlayerSkill() => PlayerSkill.Add(BasicAttack.Create());

    /// <summary>Starts the selection anew, with the normal attack of the selected hero.</summary>
    public void SetSelectPlayerSkill()
    {
        SelectPlayerSkill.Clear();
        var attackNumber = m_aAllHeroData.Row(GameData.Instance.SelectHeroSN)["m_nNormalSkillSN"];
        if (!attackNumber.TryInt(out var number) || Find(HeroSkill, number) is not { } attack)
            return;

        MyLog.Log(attack.m_strSkillName);
        SelectPlayerSkill.Add(attack);
    }

    public bool CheckSelectPlayerSkillFull() => SelectPlayerSkill.Count >= FullSelection && !SelectPlayerSkill.Contains(null);

    /// <summary>A random tip for the loading screen.</summary>
    public string GetTips() => arrTips.Length == 0 ? "" : Chance.Pick(arrTips);
}
