using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Battle;

/// <summary>Tower defence: heroes that fight by themselves hold the left of one map against a wave from the right per room.</summary>
public sealed partial class TaFangSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : MySceneManager(aSceneLogic, SceneManagerType.E_tafang)
{
    private const int SpawnsPerStep = 3;
    private const int GateColumn = 30, LowestGateRow = 2, GateRowsEnd = 12;
    private const int LineColumn = 2, TopLineRow = 10, LineSpacing = 2;
    private const int FirstSurgeRoom = 30, SecondSurgeRoom = 40;
    private const int LastRoomWithHeroOffer = 6;
    private const float RoomEndDelay = 1.5f;

    /// <summary>How many rooms have been started.</summary>
    private int RoomIndex => Run.nSceneDataIndex;

    /// <summary>The n-th hero's place in the line.</summary>
    public static Vector2 GetHeroSpawnPos(int n) => new(LineColumn, TopLineRow - LineSpacing * n);

    public static EnemyPath GetOneMonsterPath(string strPath, int nType, int nWave, bool bWave) =>
        new() { strPath = strPath, nType = nType, nWaveCount = nWave, bWave = bWave };

    /// <summary>The map stays; the heroes, fallen ones too, return to their line, whole and with their skills ready.</summary>
    public override void RefreshMap()
    {
        foreach (var (place, hero) in Actors.m_ltAIPlayerControl.Index())
        {
            hero.Node.Teleport(GetHeroSpawnPos(place));
            hero.Refill();
            hero.Node.Active = true;
            hero.bDie = false;
            hero.RefreshSkillCD();
            hero.Show(true);
            CommandManager.Instance.VTriggerCommand(SpawnNotices.CarriedOver(hero));
        }
    }

    public override int GetSpawnCountOnTick() => SpawnsPerStep;

    public override void SpawnEnemy() => ReplaceSpawnList(GetSpawnEnemyPath());

    /// <summary>The normal monsters of a wave are all of one sort, and so are its bosses; elites are mixed.</summary>
    public override List<EnemyPath> GetSpawnEnemyPath()
    {
        var (registry, wave) = (AllSkillData.Instance, m_aCurEnemyWave!);
        List<EnemyPath> monsters = [];
        var normal = Chance.Pick(registry.arrTaFangPuTongPath);
        Add(wave.nPuTong, EnemyPath.Normal, () => normal);
        Add(wave.nJingyi, EnemyPath.Elite, () => Chance.Pick(registry.arrTaFangJinyingPath));
        var boss = Chance.Pick(registry.arrTaFangBossPath);
        Add(wave.nBoss, EnemyPath.Boss, () => boss);
        return monsters;

        void Add(int count, int kind, Func<string> path)
        {
            for (var i = 0; i < count; i++)
                monsters.Add(GetOneMonsterPath(path(), kind, nWave: 1, bWave: true));
        }
    }

    public override void DoPreSpawnEnemy(EnemyPath a, int n) =>
        WarnOfSpawn(a, n, new Vector2(GateColumn, Chance.Draw(LowestGateRow, GateRowsEnd)));

    public override EnemyControl? SpawnEnemyByEnemyPath(EnemyPath aEnemyPath, Vector2 vPos)
    {
        if (CreateEnemyOfKind(aEnemyPath, vPos) is not { } monster)
            return null;

        var stats = monster.m_aPlayerData.m_mapBaseAttribute;
        var surge = RoomIndex >= SecondSurgeRoom ? Config.TaFang40LayerScale : RoomIndex >= FirstSurgeRoom ? Config.TaFang30LayerScale : 1;
        stats[E_HP] = stats[E_MaxHP] = (stats[E_MaxHP] + Config.ltTaFangAddHp[aEnemyPath.nType] * (RoomIndex - 1f)) * surge;
        stats[E_Attack] += Config.ltTaFangAddAttack[aEnemyPath.nType] * (RoomIndex - 1f);
        return monster;
    }

    public override EnemyControl? DoRealSpawnEnemy(EnemyPath aEnemyPath, int nIndex, Vector2 vPos)
    {
        if (m_aCurEnemyWave is null || SpawnEnemyByEnemyPath(aEnemyPath, vPos) is not { } monster)
            return null;

        // From the template's list, since a pooled boss still has the extra skills of its last life.
        if (aEnemyPath.nType == EnemyPath.Boss)
            monster.ltSkillData = [.. ((EnemyControl)monster.Original!).ltSkillData, .. MyTools.GetTaFangEnemySkill()];
        monster.InitSkill();
        return Admit(monster, isBoss: false);
    }

    public override void OnDelEnemyWave(int nID)
    {
        MyLog.Log($"OnDelEnemyWave {nID}  nEnemyWaveCount =   {Actors.GetEnemyWaveCount()}");
        if (!bNoEnemyWave() || m_bGameEnd)
            return;

        Actors.DelBullet();
        m_aDelayTime.StartDelayFunction(RoomEndDelay, GoToNext);
    }

    public override void OnBossDie(bool bRealBoss) => OnDelEnemyWave(0);

    /// <summary>After a cleared room: pays the magic stones, then makes an offer or wins the run.</summary>
    public void GoToNext()
    {
        if (m_bGameEnd)
            return;

        EmptyRoom();
        Hero!.nMoShiNum += Config.TaFangAddMoShi;
        if (RoomIndex >= m_aCopeSceneData.ltSceneData.Count)
        {
            GameEndFun();
            Run.OnCopeSceneVeicty();
            return;
        }

        if (RoomIndex <= LastRoomWithHeroOffer && RoomIndex % 2 == 0)
            GetTaFangRandomHero();
        else
            GetTaFangRandomBuff();
        m_aSceneLogic.m_aSceneControl?.SetAttack(RoomIndex);
    }

    public override void OnPlayerDie(int nID)
    {
        // The notice comes a second late: the hero may be back in the line by now.
        if (Actors.GetAIPlayerControl(nID) is { bDie: true } hero)
            CommandManager.Instance.VTriggerCommand(SpawnNotices.Left(hero));
        if (m_bGameEnd || Actors.m_ltAIPlayerControl.Exists(defender => !defender.bDie))
            return;

        GameEndFun();
        Run.OnCopeSceneDefeated();
    }

    public override void OnVicetyFun()
    {
        GameEndFun();
        PlayRecord.m_nLeiJiTaFangVictory++;
        ChengJiuManager.Instance.CheckLeijiTaFangVictory();
        RandomSkill();
        ShowRewardUI(null);
    }

    /// <summary>A lost defence still keeps what it has collected.</summary>
    public override void OnDefeatedFun()
    {
        GameEndFun();
        RandomSkill();
        CommandManager.Instance.VQueueCommand(new Cmd_PlayerVictory { bRealVictory = false, nGoldNum = nGoldNum });
    }
}
