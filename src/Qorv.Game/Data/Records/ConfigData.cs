namespace Qorv.Game.Data;

/// <summary>The game's tuning. Lists by enemy kind run normal, elite, boss.</summary>
public sealed class ConfigData : DesignDataBase
{
    /// <summary>Not read: the starting skills are set on the first scene's Main.</summary>
    public List<int> ltInitOpenSkill = [];

    /// <summary>The layer at which drop weights stop growing.</summary>
    public int nNormalCopeScene = 250;

    /// <summary>Has no effect on play.</summary>
    public int nWujinCopeScene = 100;

    /// <summary>The most endless stars that count for gold.</summary>
    public int nWujinGoldMaxStar = 50;

    /// <summary>With the next, bounds the gold of real-endless drops.</summary>
    public int nRealWujinGoldMax = 100;

    public int nRealWujinGoldMax_Min = 150;

    /// <summary>The odds of the crystal reward.</summary>
    public ItemRandomWeight ShuijinRandomWeight = new();

    /// <summary>The gold multiplier of the big crystal prize.</summary>
    public int nDabaobeiGoldScale = 10;

    /// <summary>How far gold amounts spread, as a share.</summary>
    public float fRandomGold = 0.1f;

    public float nGoldScale = 10;

    /// <summary>Gold for a skill card, by quality.</summary>
    public List<int> ltSkillPrice = [];

    /// <summary>Gold for partner debris, by quality.</summary>
    public List<int> ltPetPrice = [];

    /// <summary>A reward that cannot be given becomes its price, divided by this, in gold.</summary>
    public int ChangeToGoldScale = 10;

    /// <summary>Hook brawl: the kills that earn a buff.</summary>
    public int GouFeiNum = 10;

    public GouFeiAgs m_aGouFeiAgs = new();

    /// <summary>Has no effect on play.</summary>
    public float fItemFlyDis = 8;

    /// <summary>How fast drops fly to the hero.</summary>
    public float fItemFlySpeed = 15;

    /// <summary>Endless drops, by enemy kind.</summary>
    public List<ItemRandomWeight> ltWuJinWeight = [];

    /// <summary>Real-endless drops, by enemy kind.</summary>
    public List<ItemRandomWeight> ltRealWuJinWeight = [];

    /// <summary>Brawl drops; one entry.</summary>
    public List<ItemRandomWeight> ltDaluandouWeight = [];

    /// <summary>Hook-brawl drops; one entry.</summary>
    public List<ItemRandomWeight> ltGouFeiWeight = [];

    /// <summary>Tower-defence drops, by enemy kind.</summary>
    public List<ItemRandomWeight> ltTaFangWeight = [];

    /// <summary>Gold for a skill level, by quality.</summary>
    public List<int> ltSkillUPGold = [];

    /// <summary>Achievement chests, by reward kind.</summary>
    public List<ItemRandomWeight> ltChengjiuWeight = [];

    /// <summary>Attribute caps.</summary>
    public List<EnemyAttribute> m_ltShangXian = [];

    /// <summary>Attribute values past which their talents are offered no more.</summary>
    public List<EnemyAttribute> m_ltRefershShangXian = [];

    /// <summary>The debris that all partners of a quality are worth together.</summary>
    public List<int> ltAllPetSuiPianNum = [];

    /// <summary>The debris that all heroes are worth together.</summary>
    public int AllHeroSuiPianNum;

    /// <summary>The shop's daily gold, per day of the streak.</summary>
    public int LianxunGold = 500;

    /// <summary>Fixes the daily event, unless 0.</summary>
    public int nRandomSkillSN;

    /// <summary>The chance that a death in the first wave brings extra enemies.</summary>
    public float fStartRandomEnemy = 0.5f;

    /// <summary>What each later wave takes off that chance.</summary>
    public float fStepSubW = 0.2f;

    /// <summary>The drops of special enemies.</summary>
    public List<ItemRandomWeight> ltSpeiceWeight = [];

    /// <summary>The chance of a special enemy.</summary>
    public float fSpeiceWeight = 0.01f;

    public string SpawnEnemyEffectPath = "Prefer/Effect/Effect_jingshiquan_003";

    /// <summary>Enemies appear between this distance from the hero and <see cref="nEndSpawnR"/>.</summary>
    public int nStartSpawnR = 5;

    public int nEndSpawnR = 15;

    /// <summary>Has no effect on play.</summary>
    public int nGodSkillStartLayer = 3;

    /// <summary>Has no effect on play.</summary>
    public int nGodSkillStartWujinLayer = 10;

    /// <summary>Has no effect on play.</summary>
    public float nGodSkillW = 0.2f;

    /// <summary>The chance that a cleared branch room offers a god skill.</summary>
    public float nGodSkillWujinW = 0.1f;

    /// <summary>Tower defence: HP growth, by enemy kind.</summary>
    public List<int> ltTaFangAddHp = [];

    /// <summary>Tower defence: attack growth, by enemy kind.</summary>
    public List<int> ltTaFangAddAttack = [];

    /// <summary>Tower defence: magic stones to start with.</summary>
    public int TaFangMoShi = 30;

    /// <summary>Tower defence: magic stones for each layer.</summary>
    public int TaFangAddMoShi = 30;

    /// <summary>Tower defence: the most buffs on one hero.</summary>
    public int TaFangBuffNum = 5;

    /// <summary>Tower defence: the HP factor in layers 30 to 39.</summary>
    public float TaFang30LayerScale = 2;

    /// <summary>Tower defence: the HP factor from layer 40 on.</summary>
    public float TaFang40LayerScale = 3;

    /// <summary>Has no effect on play.</summary>
    public int nSpBuffStartLayer = 3;

    /// <summary>Has no effect on play.</summary>
    public int nSpBuffStartWujinLayer = 10;

    /// <summary>Has no effect on play.</summary>
    public float nSpBuffW = 0.2f;

    /// <summary>Has no effect on play.</summary>
    public float nSpBuffWujinW = 0.1f;

    /// <summary>The weights of the two special-talent pools.</summary>
    public List<int> ltSpBuffWeight = [];

    /// <summary>How often a day the boss entries can be topped up.</summary>
    public int AllBossADCount = 3;

    /// <summary>The entries in one top-up.</summary>
    public int AddBossCount = 5;

    /// <summary>Endless: the first chance of a branch room.</summary>
    public float StarWuJinRandomRoomW = 0.05f;

    /// <summary>Real endless: the first chance of a branch room.</summary>
    public float StarRealWuJinRandomRoomW = 0.05f;

    /// <summary>The chance of a branch room in a stage run.</summary>
    public float NormalRandomRoomW = 0.12f;

    /// <summary>Endless: how that chance grows while no branch comes.</summary>
    public float WuJinRandomRoomWStep = 0.05f;

    /// <summary>Real endless: how that chance grows while no branch comes.</summary>
    public float RealWuJinRandomRoomWStep = 0.05f;

    /// <summary>Has no effect on play, nor have the next two: each stage has its own.</summary>
    public List<EnemyAttribute> m_ltPuTong = [];
    public List<EnemyAttribute> m_ltJinyin = [];
    public List<EnemyAttribute> m_ltBoss = [];

    /// <summary>Endless: enemy growth per layer and star.</summary>
    public float fWuJinUpScale = 0.01f;

    /// <summary>Real endless: enemy growth per layer.</summary>
    public float fRealWuJinUpScale = 0.01f;

    /// <summary>Has no effect on play.</summary>
    public float fNormalUpScale = 0.01f;

    /// <summary>The paths of the marksman room's skills.</summary>
    public List<string> ltShenJianShouSkill = [];

    /// <summary>The paths of the dodge room's hazards.</summary>
    public List<string> ltShanBiSceneSkill = [];

    /// <summary>The hero's skills in the dodge room.</summary>
    public List<int> ltShanBiSkillSN = [];

    /// <summary>The weights of the card-flip rewards.</summary>
    public List<int> ltFanPaiW = [];

    /// <summary>The weights of partner qualities in the card flip.</summary>
    public List<float> ltFanPaiPetW = [];
}

/// <summary>What every hook-brawl fighter starts with.</summary>
public sealed class GouFeiAgs
{
    public List<EnemyAttribute> m_ltAttr = [];
    public RouGouAgs m_aRouGouAgs = new();
}
