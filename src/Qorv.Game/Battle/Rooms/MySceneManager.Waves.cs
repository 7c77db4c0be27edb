using System.Globalization;

namespace Qorv.Game.Battle;

// Who comes: the enemies of a wave, its boss, special enemies and reinforcements.
public partial class MySceneManager
{
    private const float SpecialEnemyTipDelay = 0.5f;

    /// <summary>The templates of the theme's normal enemies, elite enemies and bosses.</summary>
    public List<string> arrPuTongPath = [], arrJinyingPath = [], arrBossPath = [];

    /// <summary>The enemy set of the map's theme.</summary>
    public SceneLinkMonster? aSceneLinkMonster;

    public string strSpeiceEnemyTips = "";

    /// <summary>Takes up the enemy set of the map's theme.</summary>
    public virtual void GetNextSceneDataMonester()
    {
        if (LoadThemeEnemies() is { } theme)
            (arrPuTongPath, arrJinyingPath, arrBossPath) = ([.. theme.ltPuTong], [.. theme.ltJingYin], [.. theme.ltBoss]);
    }

    /// <summary>Queues the enemies of the current wave.</summary>
    public virtual void SpawnEnemy()
    {
        ReplaceSpawnList(GetSpawnEnemyPath());
        SpawnSpeiceEnemy();
    }

    /// <summary>Draws the current wave's enemies and, if one is due, its boss.</summary>
    public virtual List<EnemyPath> GetSpawnEnemyPath()
    {
        var wave = m_aCurEnemyWave!;
        var enemies = GetWaveEnemyPath(0, wave.nMinCount, wave.nMaxCount);
        if ((m_aCopeSceneData.bEndless ? Run.IsBossLayer : wave.bHasBoss) && arrBossPath.Count > 0)
        {
            var boss = GetOneMonsterPath(arrBossPath, EnemyPath.Boss, 0, true);
            enemies.Add(boss);
            ShowBossTips(boss.strPath);
        }

        return enemies;
    }

    /// <summary>Draws normal and elite enemies of the next generation. A kind without templates is left out.</summary>
    public List<EnemyPath> GetWaveEnemyPath(int nWave, int nMin, int nMax)
    {
        List<EnemyPath> enemies = [];
        for (var left = Chance.Draw(nMin, nMax); left > 0; left--)
        {
            var isElite = MyTools.RandomFun(m_aCopeSceneData.m_ltPuTongJingYinW) > 0;
            if ((isElite ? arrJinyingPath : arrPuTongPath) is [_, ..] templates)
                enemies.Add(GetOneMonsterPath(templates, isElite ? EnemyPath.Elite : EnemyPath.Normal, nWave + 1, true));
        }

        return enemies;
    }

    /// <summary>An enemy of a random one of the templates.</summary>
    public EnemyPath GetOneMonsterPath(IReadOnlyList<string> ltPath, int nType, int nWave, bool bWave) =>
        new() { strPath = Chance.Pick(ltPath), nType = nType, nWaveCount = nWave, bWave = bWave };

    /// <summary>One wave enemy of each template, in order.</summary>
    public List<EnemyPath> GetMonsterPath(IEnumerable<string> arrPath, int nType) =>
        [.. arrPath.Select(path => new EnemyPath { strPath = path, nType = nType, bWave = true })];

    /// <summary>So many wave enemies of random templates.</summary>
    public List<EnemyPath> GetMonsterPath(int nCount, string[] arrPath, int nType) =>
        [.. Enumerable.Range(0, nCount).Select(_ => GetOneMonsterPath(arrPath, nType, 0, true))];

    /// <summary>Shows a boss's banner, if it has one.</summary>
    public void ShowBossTips(string strBossPath)
    {
        if (AllSkillData.Instance.m_mapBossInfoData.TryGetValue(strBossPath, out var banner))
            m_aSceneLogic.m_aMainUI.OpenShowBossTip(banner.BigIcon, banner.strName, banner.aColor, "", null);
    }

    /// <summary>Now and then adds special enemies, which carry treasure and do not hold the room open.</summary>
    public void SpawnSpeiceEnemy()
    {
        var kinds = AllSkillData.Instance.arrSpeiceEnemyPath;
        if (bSceneDataOver || Chance.Draw(0f, 1f) > Config.fSpeiceWeight || kinds.Length == 0)
            return;

        var fields = Chance.Pick(kinds).Split(',');
        for (var left = int.Parse(fields[1], CultureInfo.InvariantCulture); left > 0; left--)
            ltPrePath.Add(new EnemyPath { strPath = fields[0], nType = EnemyPath.Elite });
        strSpeiceEnemyTips = fields[2] + "出没！";
        m_aDelayTime.StartDelayFunction(SpecialEnemyTipDelay, ShowSpeiceEnemyTips);
    }

    public void ShowSpeiceEnemyTips() => Cmd_MidTips.Show(strSpeiceEnemyTips);

    /// <summary>May call reinforcements for a fallen enemy; the later its generation, the more rarely.</summary>
    public void OnMonsterDieSpaw(int nWave)
    {
        if (!bSceneDataOver && m_aCurEnemyWave is { } wave && Chance.Draw(0f, 1f) <= Config.fStartRandomEnemy - Config.fStepSubW * nWave)
            ltPrePath.AddRange(GetWaveEnemyPath(nWave, wave.nRandomMin, wave.nRandomMax));
    }

    /// <summary>Looks <see cref="aSceneLinkMonster"/> up, and logs an error when the theme has none.</summary>
    protected SceneLinkMonster? LoadThemeEnemies()
    {
        aSceneLinkMonster = AllSkillData.Instance.GetSceneLinkMonsterBySN(PublicConst.m_nCurSceneSN);
        if (aSceneLinkMonster is null)
            MyLog.LogError("没有这个SN的SceneLinkMonster数据 " + PublicConst.m_nCurSceneSN);
        return aSceneLinkMonster;
    }
}
