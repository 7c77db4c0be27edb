namespace Qorv.Game.Data;

/// <summary>
/// The player's profile. The fields of this record and of those inside it are the keys of the saved file, in this order:
/// never rename or reorder them, and add new ones at the end.
/// </summary>
public sealed class SaveData
{
    public int nVer;
    public bool bFirst;

    /// <summary>The <see cref="TimeStamp"/> of the first start.</summary>
    public long m_lStartTime;

    public string strName = "";

    /// <summary>The first of the five loadouts: skill numbers by slot, 0 for an empty one.</summary>
    public List<int> ltSelectSkill = [];

    public List<int> ltSelectSkill2 = [];
    public List<int> ltSelectSkill3 = [];
    public List<int> ltSelectSkill4 = [];
    public List<int> ltSelectSkill5 = [];

    /// <summary>The loadout in use, from 0.</summary>
    public int m_nCurSkillGroup;

    /// <summary>Stage progress as older profiles counted it.</summary>
    public int nOpenCopeScene;

    /// <summary>The highest stage layer reached, which unlocks modes, extra scenes and the shop.</summary>
    public int nOpenNormalLayer;

    /// <summary>The values of <see cref="nOpenCopeScene"/> for which the last-stage notice was shown.</summary>
    public List<int> ltShowLastCopeTips = [];

    /// <summary>The unlocked skills.</summary>
    public List<SkillLv> ltUnLoackSkillLv = [];

    /// <summary>Crystals for stages cleared today.</summary>
    public int m_nTongguangshuijin;

    /// <summary>The day of the month of the last daily reset; -1 before the first.</summary>
    public int m_lDay = -1;

    /// <summary>Crystals unlocked today.</summary>
    public int nUnLockShuiJinCount;

    /// <summary>Rewards multiplied by an advert today.</summary>
    public int nFreeADCount;

    public bool bOpenSound = true;

    /// <summary>Music is on.</summary>
    public bool bOpenBG = true;

    public bool bFixMoveJoystick;

    /// <summary>The best endless layer.</summary>
    public int nEndLessLayerNew;

    public int nEndLessStar = 1;

    /// <summary>The best real-endless layer.</summary>
    public int nRealWuJinLayerNew;

    public int nSelectPetSN;
    public int nSelectHeroSN;
    public List<PetSaveData> ltAllGetPet = [];

    /// <summary>Debris per partner, from older profiles; the lobby turns it into debris by quality.</summary>
    public List<PetDebris> ltPetDebris = [];

    public List<HeroSaveData> ltAllGetHero = [];

    /// <summary>Debris per hero, from older profiles; it counts for nothing.</summary>
    public List<HeroDebris> ltHeroDebris = [];

    public int nHeroDebris;

    /// <summary>The tutorial is finished.</summary>
    public bool bGuideover;

    /// <summary>All the hero debris ever received.</summary>
    public int nAllHeroDebris;

    /// <summary>Partner debris held, by quality.</summary>
    public List<int> ltPetDebrisNew = [];

    /// <summary>All the partner debris ever received, by quality.</summary>
    public List<int> ltAllPetDebrisNew = [];

    /// <summary>The modes whose "new" mark has been seen.</summary>
    public List<int> ltCopeSceneFlag = [];

    /// <summary>Holds 1 once the multiplayer page has been opened.</summary>
    public List<int> ltLianJiFlag = [];

    public double nGoldNum;

    /// <summary>All the gold ever received.</summary>
    public double nAllGoldNum;

    /// <summary>All the gold ever spent.</summary>
    public double nCostGoldNum;

    /// <summary>Prank cards held.</summary>
    public int nDaodanKaNum;

    public ShopSaveData m_aShopData = new();

    /// <summary>The achievements.</summary>
    public List<ChengJiuSaveData> m_altChengJiuSaveData = [];

    public PlayGameSaveData m_aPlayGameSaveData = new();
    public bool bChengJiuStart;
    public bool bShake = true;

    /// <summary>The gifts that have been redeemed.</summary>
    public List<int> m_ltCDKeys = [];

    public DLCSceneSaveData m_aDLCSceneSaveData = new();

    /// <summary>The finished tutorial steps.</summary>
    public List<int> m_ltGuideStep = [];

    /// <summary>The last stage that can be chosen.</summary>
    public int nOpenNormalCopeSn;
}
