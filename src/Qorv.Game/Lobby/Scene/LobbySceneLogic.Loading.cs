/*
 * Turns the shipped design data into the registry that the lobby and the battles look things up
 * in. LoadDesignData drives it in a fixed order: JSON tables, buffs and templates, record folders,
 * text lists, then the pools, which turn serial numbers into the records loaded before them. The
 * steps that join the data to the profile come last. Several steps append to the registry's lists
 * instead of replacing them, so a second run would double their entries; LobbySceneLogic guards
 * this with Registry.bInit.
 */
using static Qorv.Game.Lobby.DesignFiles;

namespace Qorv.Game.Lobby;

// Fills the registry from the design data, on the first entry of a process.
public partial class LobbySceneLogic
{
    private static AllSkillData Registry => AllSkillData.Instance;

    /// <summary>Loads all tables, records and lists, builds the run pools and fits the profile's skills to the data.</summary>
    public static void LoadDesignData()
    {
        Registry.InitSkill();
        InitJson();
        InitAllBuffData();
        InitGUIDToPath();
        LoadRecordFolders();
        LoadTextLists();
        foreach (var skill in PublicConst.ltInitOpenSkill)
            GameData.Instance.AddUnLockSkill(skill);
        // The pools find skills, partners and talents by serial number, so the record folders must
        // have been read by now.
        BuildRunPools();
        // One throws a ContentException when the asset is missing. Unlike the faults in InitJson,
        // this one is not caught here and ends the loading.
        Registry.m_aConfigData = One<ConfigData>(PublicConst.ConfigDataPath);
        Registry.m_aBossCopeSceneList = One<BossCopeSceneList>(PublicConst.BossCopeSceneListDataPath);
        // Reads the scenes in ltWujingCopeSceneData, which LoadRecordFolders has filled.
        CheckBossCopeScene();
        // Adds the content of the extra scenes in the profile to the pools that BuildRunPools has
        // just made.
        UnLockSceneData(GameData.Instance.m_aSaveData.m_aDLCSceneSaveData.m_ltDLCSN);
        GameData.Instance.RemoveFullLevel();
    }

    /// <summary>Loads the JSON tables. The first mistake is logged, and the tables after it stay empty.</summary>
    public static void InitJson()
    {
        try
        {
            InitHeroAndAffixTables();
            Registry.m_aCDKeyData = Table(PublicConst.CDKeyDataPath);
            Registry.m_aChuangGuanUnLockData = Table(PublicConst.UnLockDataPath);
            Registry.m_aAllChengJiuData = Table(PublicConst.ChengJiuDataPath);
            // Walks the achievements table assigned in the line above. A fault in one row is
            // caught below as well, and then the random-event table is not read either.
            EnterAchievementsInProfile();
            Registry.m_aAllRandomGlobeData = Table(PublicConst.RandomGlobeDataPath);
        }
        catch (Exception exception)
        {
            MyLog.LogAlways("InitJson Error " + exception);
        }
    }

    /// <summary>Loads the tables that combat reads.</summary>
    public static void InitHeroAndAffixTables()
    {
        // Both maps are replaced whole, so calling this again leaves no stale or doubled entries.
        RandomBuffManager.Instance.m_mapAffixSkill = Affixes(PublicConst.JsonSkillAffixDataPath);
        RandomBuffManager.Instance.m_mapAffixBuff = Affixes(PublicConst.JsonBuffAffixDataPath);
        Registry.m_aAllHeroData = Table(PublicConst.HeroDataPath);
    }

    /// <summary>Gathers the buffs that can be looked up by serial number.</summary>
    public static void InitAllBuffData() =>
        Registry.ltAllSkillBuff.AddRange(Lines(PublicConst.AllSkillBuffText).SelectMany(Folder<BuffDataRealBase>));

    public static void InitGUIDToPath()
    {
        foreach (var line in Lines(PublicConst.AllNetHeroText))
        {
            // A line needs an id and a template; further fields are ignored. TryAdd keeps the
            // first template of an id, so of "7:a" and "7:b" the second is logged and "a" stays.
            if (line.Split(':') is not [var id, var template, ..] || !Registry.m_mapNetGUIDToPath.TryAdd(id, template))
                MyLog.LogError("错误的数据 AllNetHeroText " + line);
        }
    }

    /// <summary>Reads a list of paths, one to a line.</summary>
    public static void InitAnyPath(ref string[] arr, string path) => arr = Lines(path);

    /// <summary>Loads the bosses' banners from lines of "template,name,icon,red,green,blue".</summary>
    public static void InitBossInfo()
    {
        foreach (var fields in Lines(PublicConst.BossInfo).Select(line => line.Split(',')))
        {
            // The template name is the key. A line whose banner can't be built and a line that
            // repeats a template are both logged, and the first banner stays. Split gives at least
            // one field, so fields[0] exists even then.
            if (Banner(fields) is not { } banner || !Registry.m_mapBossInfoData.TryAdd(fields[0], banner))
                MyLog.LogError("InitBossInfo 错误的boss数据 " + fields[0]);
        }
    }

    /// <summary>
    /// Needs a template, a name, an icon and three whole numbers. Fields after the icon that are
    /// not numbers are dropped without a log before the first three are taken, so "255,x,128,0"
    /// gives red 255, green 128 and blue 0, while "255,128" gives null.
    /// </summary>
    private static BossInfoData? Banner(string[] fields) =>
        fields is [_, var name, var icon, .. var colour] && Numbers(colour).ToArray() is [var red, var green, var blue, ..]
            ? new BossInfoData { strName = name, BigIcon = icon, aColor = Color.FromBytes(red, green, blue) }
            : null;

    /// <summary>
    /// Each row's key is its serial number. A key that is no number throws, and so do two keys that
    /// parse alike, such as "7" and "07", because ToDictionary refuses duplicates. When InitJson is
    /// the caller, it catches both.
    /// </summary>
    private static Dictionary<int, AffixBuffData> Affixes(string path) => Table(path)
        .Select(row => new AffixBuffData
        {
            nSN = Number(row.Key) ?? throw new ContentException(path, row.Key, "a serial number is expected"),
            m_lt = [.. row["affix"].Select(Affix)],
        })
        .ToDictionary(affixes => affixes.nSN);

    /// <summary>
    /// The nSN of an entry names the buff to attach, not the row that owns the entry, and its
    /// nCount is stored as nMaxCout.
    /// </summary>
    private static SubAffixBuffData Affix(DataNode entry) =>
        new() { nType = entry["nType"].Int, nBuffSN = entry["nSN"].Int, nMaxCout = entry["nCount"].Int };

    /// <summary>
    /// Brings the profile's achievements in line with the table: known numbers get the current
    /// target and types, new ones are added. Entries that the table no longer lists are left as
    /// they are. The profile is saved once, after all rows.
    /// </summary>
    private static void EnterAchievementsInProfile()
    {
        var store = GameData.Instance;
        foreach (var row in Registry.m_aAllChengJiuData)
        {
            var (number, target) = (row["nSN"].Int, row["m_fValue"]["ncount"].Int);
            var (finishType, showType) = (row["m_echengjiuFinishType"].Int, row["m_echengjiuShowType"].Int);
            if (store.HasInChengJiuList(number))
                store.RefreshChengJiu(number, target, finishType, showType);
            else
                store.AddNewChengJiu(number, target, finishType, showType);
        }

        store.SavePlayerData();
    }

    private static void LoadRecordFolders()
    {
        var cards = Folder<SkillData>(PublicConst.PlayerSkillPath);
        // Keeps the skills already in the list and sorts them together with the loaded ones, by
        // quality first and serial number second: quality 1 with number 9 comes before quality 2
        // with number 5.
        Registry.PlayerSkill = [.. Registry.PlayerSkill.Concat(cards).OrderBy(skill => (skill.m_eQuality, skill.nSN))];
        Registry.HeroSkill = Folder<SkillData>(PublicConst.HeroSkillPath);
        Registry.GodSkill = Folder<SkillData>(PublicConst.GodSkillPath);
        Registry.ltPetData = Folder<PetData>(PublicConst.PetPath, pet => (pet.m_eQuality, pet.nSN));

        Registry.m_ltAllSpeciaBuffData = FolderByNumber<SpecialBuffData>(PublicConst.SpBuffRandomBuffPath);
        Registry.m_ltAllNormalBuffData = FolderByNumber<BuffDataBase>(PublicConst.RandomBuffPath);
        Registry.m_ltAllWuJinNormalBuffData = FolderByNumber<BuffDataBase>(PublicConst.WujinRandomBuffPath);
        Registry.m_ltAllNewNormalBuffData = Folder<NewNormalBuffData>(PublicConst.NewNormalBuffPath);
        Registry.ltRealWuJinTiaozhanBuff = FolderByNumber<BuffDataRealBase>(PublicConst.RealWuJintiaozhanPath);
        Registry.ltRealWuJinDeBuff = FolderByNumber<BuffDataRealBase>(PublicConst.RealWuJinDebuffBuffPath);
        Registry.ltTiaoZhanyiziSelf = Folder<BuffDataRealBase>(PublicConst.TiaoZhanyiziSelfbuffBuffPath);
        Registry.ltTiaoZhanyiziMonster = Folder<BuffDataRealBase>(PublicConst.TiaoZhanyiziMonsterbuffBuffPath);

        Registry.ltCopeSceneData = FolderByNumber<CopeSceneData>(PublicConst.CopeScenePath);
        Registry.ltWujingCopeSceneData = Folder<CopeSceneData>(PublicConst.WujingCopeScenePath, scene => scene.unLockLayer);
        Registry.ltBossCopeSceneData = FolderByNumber<CopeSceneData>(PublicConst.BossCopePath);
        Registry.ltDLCCopeSceneData = Folder<DLCCopeSceneData>(PublicConst.DLCCopeScenePath, scene => scene.unLockLayer);
        Registry.ltSubCopeSceneData = FolderByNumber<CopeSceneData>(PublicConst.SubCopeSceneData);
        // Appended, where most lists here are replaced.
        Registry.m_ltCopeUnLockData.AddRange(Folder<CopeUnLockData>(PublicConst.CopeUnLockData));
        Registry.m_ltSceneLinkMonster = FolderByNumber<SceneLinkMonster>(PublicConst.SceneMonsterData);
    }

    private static void LoadTextLists()
    {
        Registry.strTips = Text(PublicConst.TipsPath);
        // Split directly and not through Lines, so empty lines and carriage returns stay in the
        // entries.
        Registry.arrTips = Registry.strTips.Split('\n');

        InitAnyPath(ref Registry.arrPuTongPath, PublicConst.PuTongPath);
        InitAnyPath(ref Registry.arrJinyingPath, PublicConst.JingYingPath);
        InitAnyPath(ref Registry.arrBossPath, PublicConst.BossPath);
        InitAnyPath(ref Registry.arrDaluandouPath, PublicConst.DaluandouPath);
        InitAnyPath(ref Registry.arrGouFeiPath, PublicConst.GouFeiPath);
        InitAnyPath(ref Registry.arrSpeiceEnemyPath, PublicConst.SpeiceEnemyPath);
        InitAnyPath(ref Registry.arrTaFangPuTongPath, PublicConst.TaFangPuTongPath);
        InitAnyPath(ref Registry.arrTaFangJinyingPath, PublicConst.TaFangJingYingPath);
        InitAnyPath(ref Registry.arrTaFangBossPath, PublicConst.TaFangBossPath);

        // No complaint is passed, so a line that is no number is dropped without a log.
        Registry.arrDaluandouSkillSN.AddRange(Numbers(Lines(PublicConst.DaluandouSkillPath)));
        Registry.arrDaluandouPlayerSkillSN.AddRange(Numbers(Lines(PublicConst.DaluandouPlayerSkillPath)));
        // A path that loads nothing gives null, which OfType removes, so a missing buff shortens
        // the list and stops nothing.
        Registry.ltDaLuandouBuff.AddRange(Lines(PublicConst.DaluandouBuffPath)
            .Select(ResouceLoadManager.Instance.LoadNoInstance<BuffDataRealBase>)
            .OfType<BuffDataRealBase>());
        Registry.arrTaFangSkillSN.AddRange(Numbers(Lines(PublicConst.TaFangSkillPath)));
        Registry.arrTaFangEnemySkillSN.AddRange(Numbers(Lines(PublicConst.TaFangEnemySkillPath)));

        foreach (var line in Lines(PublicConst.RandomRealWuJintiaozhanPath))
        {
            // Both of the first two fields must be numbers: "12:3" stores count 3 for buff 12, and
            // "12:x" is logged. A later line for the same buff overwrites the earlier count.
            if (line.Split(':').Select(Number).ToArray() is [{ } buff, { } count, ..])
                Registry.map_RealWuJinTiaozhanBuffCount[buff] = count;
            else
                MyLog.LogError("错误的数据 RandomRealWuJintiaozhanPath " + line);
        }
    }
}
