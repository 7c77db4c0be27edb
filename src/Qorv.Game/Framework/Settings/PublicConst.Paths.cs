/*
 * Compile-time strings that tell resource loading where design data, sprites and templates lie;
 * nothing here runs or checks that a path exists. They share one partial class with the item
 * codes, and ItemFace pairs the two, turning a code into an icon path. The strings carry no file
 * extension. Because they are constants, the compiler copies each value into the code that uses
 * it, so another assembly keeps the old text until it is rebuilt.
 */
namespace Qorv.Game.Framework;

public static partial class PublicConst
{
    // JSON tables
    public const string ChengJiuDataPath = "DesignData/Json/chengjiu";
    public const string RandomGlobeDataPath = "DesignData/Json/randomglobe";
    public const string HeroDataPath = "DesignData/Json/hero";
    public const string CDKeyDataPath = "DesignData/Json/cdkey";
    public const string UnLockDataPath = "DesignData/Json/unlock";
    public const string JsonSkillAffixDataPath = "DesignData/Json/skillaffix";
    public const string JsonBuffAffixDataPath = "DesignData/Json/buffaffix";

    // Text lists
    public const string TipsPath = "DesignData/Tips/Tips";
    /// <summary>
    /// The ranks are told apart by the last part of the path. The TaFang set repeats them with a
    /// prefix on that part, not in a folder of its own, so both sets share MonsterPath.
    /// </summary>
    public const string PuTongPath = "DesignData/MonsterPath/PuTong";
    public const string JingYingPath = "DesignData/MonsterPath/JingYing";
    public const string BossPath = "DesignData/MonsterPath/Boss";
    public const string TaFangPuTongPath = "DesignData/MonsterPath/TaFang_PuTong";
    public const string TaFangJingYingPath = "DesignData/MonsterPath/TaFang_JingYing";
    public const string TaFangBossPath = "DesignData/MonsterPath/TaFang_Boss";
    /// <summary>
    /// The folder is spelt with a capital S and the last part with a small one, so a case-sensitive
    /// lookup needs both exactly as written.
    /// </summary>
    public const string TaFangSkillPath = "DesignData/TaFang_Skill/TaFang_skill";
    public const string TaFangEnemySkillPath = "DesignData/TaFang_Skill/TaFang_enemyskill";
    public const string DaluandouPath = "DesignData/MonsterPath/Daluandou";
    public const string DaluandouSkillPath = "DesignData/DaluandouSkill/daluandouskill";
    public const string DaluandouPlayerSkillPath = "DesignData/DaluandouSkill/daluandouplayerskill";
    public const string DaluandouBuffPath = "DesignData/DaluandouSkill/daluandoubuff";
    public const string GouFeiPath = "DesignData/MonsterPath/GouFeiPath";
    public const string SpeiceEnemyPath = "DesignData/MonsterPath/SpeiceEnemyPath";
    /// <summary>
    /// Here "Path" is part of the resource's own name, not just of the constant's, so it must stay
    /// in the value.
    /// </summary>
    public const string RandomPetPath = "DesignData/RandomPet/RandomPetPath";
    public const string RandomGoldSkillPath = "DesignData/RandomPet/RandomGoldSkillPath";
    public const string RandomHeroPath = "DesignData/RandomPet/RandomHeroPath";
    public const string RandomSkillPath = "DesignData/RandomPet/RandomSkillPath";
    public const string RandomSpBuffPath1 = "DesignData/RandomPet/RandomSpBuffPath1";
    public const string RandomSpBuffPath2 = "DesignData/RandomPet/RandomSpBuffPath2";
    public const string RandomMapPath = "DesignData/RandomPet/RandomMapPath";
    public const string RandomRealWuJinCopePath = "DesignData/RandomPet/RandomRealWuJinCopeScene";
    /// <summary>
    /// Differs from RealWuJintiaozhanPath only by the prefix, but that one points into the buffs.
    /// Both are plain strings, so the compiler does not notice a mix-up.
    /// </summary>
    public const string RandomRealWuJintiaozhanPath = "DesignData/RandomPet/RandomRealWuJintiaozhan";
    public const string RandomNormalCopePath = "DesignData/RandomPet/RandomNormalCopeScene";
    public const string TwoBossPath = "DesignData/RandomPet/TwoBossPath";
    public const string XinshouRandomSkillPath = "DesignData/RandomPet/XinshouRandomSkillPath";
    public const string BossInfo = "DesignData/RandomPet/BossInfo";
    public const string AllSkillBuffText = "DesignData/RandomPet/bufftext";
    public const string AllNetHeroText = "DesignData/RandomPet/heroguidtext";

    // Buffs: single records and folders
    public const string TaFangRandomBuffPath = "DesignData/Buff/TaFang_buff/";
    public const string GouFeiBuffPath = "DesignData/Goufeibuff";
    /// <summary>
    /// The closing slash lets a record name be appended directly: "DesignData/Buff/RandomBuff/" +
    /// "x" gives "DesignData/Buff/RandomBuff/x".
    /// </summary>
    public const string RandomBuffPath = "DesignData/Buff/RandomBuff/";
    public const string WujinRandomBuffPath = "DesignData/Buff/wujin/";
    public const string SpBuffRandomBuffPath = "DesignData/Buff/SpBuff/";
    /// <summary>
    /// A folder without a closing slash, since RealWuJinDebuffBuffPath lies beneath it. Joining a
    /// name needs its own "/", or "x" would give "RealWuJinx".
    /// </summary>
    public const string RealWuJintiaozhanPath = "DesignData/Buff/RealWuJin";
    public const string NewNormalBuffPath = "DesignData/Buff/NewNormalBuff/";
    public const string BaotouBuffPath = "DesignData/Buff/1343_baotou_xuanyun";
    public const string WudiBuffPath = "DesignData/Buff/miansiwudi";
    public const string WudiBuff_2Path = "DesignData/Buff/1344_wudi_2";
    public const string MianyikongzhiPath = "DesignData/Buff/Monster/3_boss/mianyixuanyun_buff_100";
    public const string FuhuoBuffPath = "DesignData/Buff/fuhuojiaxue";
    public const string RealWuJinDebuffBuffPath = "DesignData/Buff/RealWuJin/Debuff";
    /// <summary>
    /// The constant says "yizi" where the path says "yinzi", so a text search for one spelling
    /// misses the other.
    /// </summary>
    public const string TiaoZhanyiziSelfbuffBuffPath = "DesignData/Buff/tiaozhanyinzi/self";
    public const string TiaoZhanyiziMonsterbuffBuffPath = "DesignData/Buff/tiaozhanyinzi/monster";

    // Other records and folders of records
    public const string CopeUnLockData = "DesignData/CopeUnLockData";
    public const string SceneMonsterData = "DesignData/SceneMonsterData";
    public const string SubCopeSceneData = "DesignData/SubCopeScene";
    public const string GodSkillPath = "DesignData/GodSkill";
    public const string PetPath = "DesignData/Pet";
    public const string PlayerSkillPath = "DesignData/Skill";
    public const string HeroSkillPath = "DesignData/HeroSkill";
    /// <summary>
    /// The Wujing and DLC stage paths are siblings of this one, not children, so loading from here
    /// does not reach them.
    /// </summary>
    public const string CopeScenePath = "DesignData/CopeScene";
    public const string WujingCopeScenePath = "DesignData/WujingCopeScene";
    public const string DLCCopeScenePath = "DesignData/DLCCopeScene";
    public const string ConfigDataPath = "DesignData/ConfigData";
    public const string BossCopeSceneListDataPath = "DesignData/BossCopeSceneList";
    /// <summary>
    /// Also the opening text of BossCopeSceneListDataPath, so a prefix test must include a
    /// following "/" to tell the two apart.
    /// </summary>
    public const string BossCopePath = "DesignData/BossCope";

    // Sprites, as "atlas:name"; some are stems that take a suffix
    public const string DaodanIconPath = "Prefer/UI/Atlas/SkillIcon:daodan";
    /// <summary>
    /// ItemFace gives this to item code 1: atlas "Prefer/UI/Atlas/SkillIcon", sprite "GoldIcon".
    /// </summary>
    public const string GoldIconPath = "Prefer/UI/Atlas/SkillIcon:GoldIcon";
    /// <summary>
    /// ItemFace uses it without a suffix as the icon of hero debris, so the bare name "hero" must
    /// stay a valid sprite.
    /// </summary>
    public const string HeroIconPath = "Prefer/UI/Atlas/HeroIcon:hero";
    public const string PetSuiPianPath = "Prefer/UI/Atlas/PetIcon:petsuipian";
    public const string MoShiIconPath = "Prefer/UI/Atlas/HeroIcon:moshi";
    /// <summary>
    /// Ends at the colon, so it names an atlas but no sprite until a name is appended; adding
    /// "EmpetIcon" gives exactly Commone2EmpetIcon.
    /// </summary>
    public const string Commone2Spriteatlas = "Prefer/UI/Atlas/Commone2:";
    public const string Commone2EmpetIcon = "Prefer/UI/Atlas/Commone2:EmpetIcon";

    // Templates
    public const string TileMapPath = "Prefer/Map/";
    public const string BattleBGMPath = "Prefer/Sound/BattleBGM/bgm";
    public const string strIconComPath = "Prefer/UI/IconCom";
    public const string PlayerDieEffect = "Prefer/Effect/UI/HeroDie/Effect_UI_HeroDie_001";
    public const string SplitDanDao1 = "Prefer/Skill/HeroBullet/bulletcommonsplit";

    // The carriers that fan out one to four extra projectiles
    public const string StartDanDaoAdd1 = "Prefer/Skill/HeroBullet/bulletcommonangle";
    /// <summary>
    /// An alias, so a new value for StartDanDaoAdd1 moves all four names together. As the strings
    /// are equal, the number of extra projectiles cannot be read back from the path; the caller has
    /// to know it.
    /// </summary>
    public const string StartDanDaoAdd2 = StartDanDaoAdd1;
    public const string StartDanDaoAdd3 = StartDanDaoAdd1;
    public const string StartDanDaoAdd4 = StartDanDaoAdd1;
}
