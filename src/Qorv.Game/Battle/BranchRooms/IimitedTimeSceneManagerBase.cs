using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Battle;

/// <summary>
/// A room that is played against a clock, which starts when its rule tip closes. By itself it is the plain timed room: the
/// waves keep coming, and the hero has to outlast them.
/// </summary>
public class IimitedTimeSceneManagerBase(MainGameScenenLogicInterface aSceneLogic, SceneManagerType kind = SceneManagerType.E_IimitedTime)
    : MySceneManager(aSceneLogic, kind)
{
    private const string StartSound = "Prefer/Sound/RandomScene/mdjifeng";
    private const int SpawnsPerStep = 5;

    /// <summary>The full length of the clock.</summary>
    public float m_fAllIimitedTime = 60;

    /// <summary>The seconds left.</summary>
    public float m_fCurTime;

    /// <summary>The step for the end of the time has run.</summary>
    public bool bTimeEnd;

    public IimitedTimeCopeScene m_aIimitedTimeCopeScene = null!;

    /// <summary>The room is lost when its clock runs out.</summary>
    public bool bTimeOverDefeated;

    /// <summary>The penalty for losing, in the rooms after which a run goes on.</summary>
    public BuffDataRealBase m_aDeBuff = null!;

    /// <summary>The stage of difficulty, from 1.</summary>
    public int nState = 1;

    public List<int> ltStateCount = [];

    private bool ruleTipWaits;

    /// <summary>The room's waves grow with <see cref="nState"/>.</summary>
    public bool bScaleUpByTime => m_aIimitedTimeCopeScene.m_eCopeSceneType is T_CopeSceneType.E_IimitedTime or T_CopeSceneType.E_Douqi;

    protected override bool IsRuledByClock => true;

    private int WaveFactor => bScaleUpByTime ? nState : 1;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        ltStateCount.AddRange(20, 40);
        m_aIimitedTimeCopeScene = (IimitedTimeCopeScene)aCopeSceneData;
        m_fCurTime = m_fAllIimitedTime = m_aIimitedTimeCopeScene.fIimiedTime;
        bTimeOverDefeated = m_aIimitedTimeCopeScene.bDefeated;
        if (m_aIimitedTimeCopeScene.nSceneSN != 0)
            PublicConst.m_nCurSceneSN = m_aIimitedTimeCopeScene.nSceneSN;

        // As a run's own mode the room is made before the HUD that shows its rule.
        SetPause(true);
        ruleTipWaits = Run.m_aSubCopeSceneData is null;
        if (!ruleTipWaits)
            ShowRuleMsg();
    }

    public override void StartGame()
    {
        base.StartGame();
        ClearTime();
        if (bScaleUpByTime)
            AudioManager.Instance.PlaySound(StartSound);
    }

    public override void Tick(float deltaTime)
    {
        if (!CanTick())
            return;

        base.Tick(deltaTime);
        if (m_bGameEnd)
            return;

        m_fCurTime -= deltaTime;
        CheckNeedUp();
        if (m_fCurTime <= 0)
            EndTime();
    }

    public override int GetSpawnCountOnTick() => SpawnsPerStep;

    /// <summary>A room keeps to one normal enemy, one elite and one boss of its theme.</summary>
    public override void GetNextSceneDataMonester()
    {
        var theme = LoadThemeEnemies();
        (arrPuTongPath, arrJinyingPath, arrBossPath) = (OneOf(theme?.ltPuTong), OneOf(theme?.ltJingYin), OneOf(theme?.ltBoss));
        if (ruleTipWaits)
            ShowRuleMsg();
        ruleTipWaits = false;

        static List<string> OneOf(List<string>? paths) => paths is { Count: > 0 } ? [Chance.Pick(paths)] : [];
    }

    public override List<EnemyPath> GetSpawnEnemyPath() => DrawWave(bosses: m_aCurEnemyWave!.bHasBoss ? 1 : 0);

    /// <summary>Adds the wave to whatever still waits. A room whose waves come by time repeats its last one until the clock ends.</summary>
    public override void SpawnEnemy()
    {
        if (m_bGameEnd)
            return;

        AppendWave();
        if (!m_aSceneData.bEnemyWaweByTime)
            return;

        nEnemyWaveIndex = Math.Min(nEnemyWaveIndex, m_aSceneData.ltEnemyWave.Count - 1);
        GetNextEnemyWave();
    }

    public override void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl)
    {
        base.DoAfterRealSpawnEnemy(aEnemyControl);
        if (Run.m_aCopeSceneData.m_eCopeSceneType != T_CopeSceneType.E_RealWuJin || WaveFactor == 1)
            return;

        var stats = aEnemyControl.m_aPlayerData.m_mapBaseAttribute;
        stats[E_HP] = stats[E_MaxHP] *= WaveFactor;
        stats[E_Attack] *= WaveFactor;
    }

    /// <summary>Kills decide nothing here; the clock does.</summary>
    public override void OnDelEnemyWave(int nID) { }

    public override void OnVicetyFun()
    {
        LogStep("IimitedTimeSceneManagerBase OnVicetyFun");
        GameEndFun();
        RandomSkill();
        ShowRewardUI(null);
    }

    public override void OnDefeatedFun()
    {
        LogStep("IimitedTimeSceneManagerBase OnDefeatedFun");
        GameEndFun();
        SetPause(true);
        base.OnDefeatedFun();
    }

    /// <summary>Raises the difficulty when its time has come.</summary>
    public virtual void CheckNeedUp()
    {
        if (bScaleUpByTime && nState == 1 && m_fCurTime <= m_fAllIimitedTime / 2)
            SetScaleUp();
    }

    /// <summary>Winds the clock up.</summary>
    public virtual void ClearTime() => m_fCurTime = m_fAllIimitedTime;

    public virtual void OnTimeEndFun()
    {
        if (bTimeOverDefeated || Hero is { bDie: true })
            CallCopeSceneDefeated();
        else
            CallCopeSceneVeicty();
    }

    /// <summary>Wins the room, once.</summary>
    public virtual void CallCopeSceneVeicty()
    {
        LogStep($"CallCopeSceneVeicty {bVeictyJieSuan}");
        if (bVeictyJieSuan)
            return;

        bVeictyJieSuan = true;
        GameEndFun();
        ClearMonster();
        Run.OnCopeSceneVeicty();
    }

    /// <summary>Loses the room, unless it is won already.</summary>
    public virtual void CallCopeSceneDefeated()
    {
        if (bVeictyJieSuan)
            return;

        bDefeatedJieSuan = true;
        GameEndFun();
        Run.OnCopeSceneDefeated();
    }

    public void SetScaleUp() => nState++;

    /// <summary>Ends all spawning, and removes the enemies and the projectiles.</summary>
    public void ClearMonster()
    {
        bSceneDataOver = true;
        ClearSpawnLists();
        EmptyRoom();
    }

    /// <summary>Draws the penalty for losing the room.</summary>
    public void GetDefeatedDeBuff() => m_aDeBuff = Chance.Pick(AllSkillData.Instance.ltRealWuJinDeBuff);

    protected static void LogStep(string step) => MyLog.Log(step, PublicConst.m_aCurCopeScene, PublicConst.m_eCurSubSceneType);

    /// <summary>Counts this room among those of its kind, and returns how many came before it.</summary>
    protected int CountRoom()
    {
        var earlier = PublicConst.mapRandomRoomCount.GetValueOrDefault(m_eSceneManagerType);
        PublicConst.mapRandomRoomCount[m_eSceneManagerType] = earlier + 1;
        return earlier;
    }

    /// <summary>Runs <see cref="OnTimeEndFun"/>, the first time only.</summary>
    protected void EndTime()
    {
        if (bTimeEnd)
            return;

        bTimeEnd = true;
        OnTimeEndFun();
    }

    /// <summary>The current wave's ordinary enemies, and so many bosses.</summary>
    protected List<EnemyPath> DrawWave(int bosses)
    {
        var wave = m_aCurEnemyWave!;
        var enemies = GetWaveEnemyPath(0, wave.nMinCount * WaveFactor, wave.nMaxCount * WaveFactor);
        for (var i = 0; i < bosses && arrBossPath.Count > 0; i++)
            enemies.Add(GetOneMonsterPath(arrBossPath, EnemyPath.Boss, 0, true));
        return enemies;
    }

    protected void AppendWave()
    {
        ltPrePath.AddRange(GetSpawnEnemyPath());
        nPrePathIndex = 0;
    }

    /// <summary>An enemy with the record's attributes for its kind and one hit point, whatever the layer.</summary>
    protected EnemyControl? CreateFrailEnemy(EnemyPath path, Vector2 position)
    {
        var enemy = CreateEnemyOfKind(path, position);
        enemy?.MakeFrail();
        return enemy;
    }

    /// <summary>Builds the map and gathers everybody at one point of it, without announcing them anew.</summary>
    protected void RebuildMapAround(Func<Vector2> start)
    {
        m_aSceneLogic.CreateMap();
        GatherActorsAt(start());
    }

    /// <summary>Gives the hero the penalty and says so; the player's OK runs the continuation.</summary>
    protected void Penalise(Action continuation)
    {
        Hero?.AddBuff(new BaseBuff(m_aDeBuff, nOwnId: 0, nLv: 1, nSkillSN: 0));
        UIManager.Instance.OpenMessageBoxOne(m_aDeBuff.strDescribe, continuation);
    }

    /// <summary>Goes on to the next layer without an offer.</summary>
    protected void LeaveEmptyHanded()
    {
        Run.AddEndLessIndex();
        m_aSceneLogic.m_aMainUI.SetLayer(Run.nEndLessIndex);
        Run.GotoNextScene();
    }
}
