using System.Text;

namespace Qorv.Game.Battle;

/// <summary>The hook brawl: fallen fighters come back, each of the hero's kills brings a buff, and the kills decide the ranking.</summary>
public sealed class GouFeiSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : FreeForAllSceneManager(aSceneLogic, SceneManagerType.E_goufei)
{
    private const int OfferSize = 4;
    private const int LastWinningPlace = 4;

    /// <summary>How long a fallen fighter stays out.</summary>
    public float fAllResurgence = 2;

    /// <summary>The buff offers made so far.</summary>
    public int nGetRandomBuffCount;

    /// <summary>The player's place. A hero with fewer kills than everybody keeps this first losing one.</summary>
    public int nRank = LastWinningPlace + 1;

    /// <summary>The match has ended.</summary>
    public bool bOver;

    private readonly List<DieTime> m_ltDieTime = [];
    private readonly List<DieTime> ltResurgence = [];

    protected override string[] FighterPaths => AllSkillData.Instance.arrGouFeiPath;

    private CommandListener[] MatchListeners =>
    [
        (OnMatchOver, CommandType.CmdType_GouFeiOver),
        (OnFighterFell, CommandType.CmdType_DieEnemyWave),
        (OnHeroKilled, CommandType.CmdType_GouFeiSelectBuff),
    ];

    public override void AddListener()
    {
        base.AddListener();
        CommandManager.Instance.AddListeners(MatchListeners);
    }

    public override void RemoveListener()
    {
        base.RemoveListener();
        CommandManager.Instance.RemoveListeners(MatchListeners);
    }

    public override void Tick(float deltaTime)
    {
        ltResurgence.Clear();
        base.Tick(deltaTime);
        foreach (var fallen in m_ltDieTime)
        {
            fallen.fTime += deltaTime;
            if (fallen.fTime > fAllResurgence)
                ltResurgence.Add(fallen);
        }

        foreach (var fallen in ltResurgence)
        {
            ResurgenceControl(fallen.nId);
            m_ltDieTime.Remove(fallen);
        }
    }

    public override void SpawnEnemy() => ReplaceSpawnList(GetSpawnEnemyPath());

    public override void OnPlayerDie(int nID) { }

    public override void OnDelEnemyWave(int nID) { }

    /// <summary>Brings a fallen fighter back, whole, at a random place.</summary>
    public void ResurgenceControl(int nID)
    {
        if (Actors.GetControlBaseByID(nID) is not { } fighter)
            return;

        fighter.Refill();
        fighter.Node.Teleport(MyTools.GetRandomPos(Vector2.Zero, 0));
        fighter.Node.Active = true;
        fighter.Show(true);
        fighter.bDie = fighter.bGouFei = false;
        CommandManager.Instance.VQueueCommand(new Cmd_ResurgenceEnemyWave { nID = nID });
    }

    /// <summary>Offers four hook buffs, whatever the weights and the index.</summary>
    public override void GetRandomBuff(List<int> ltWeight, int nIndex)
    {
        var offer = DrawDistinct(ResouceLoadManager.Instance.LoadAllNoInstance<BuffDataRealBase>(PublicConst.GouFeiBuffPath), OfferSize);
        if (offer.Count == 0)
        {
            Run.GotoNextScene();
            return;
        }

        Announce(new() { nType = Cmd_ShowGoToNextScene.HookBuffs, ltBuffDataBase = offer, nIndex = nGetRandomBuffCount++ });
    }

    /// <summary>The button of the ranking box: ends the run by the player's place.</summary>
    public void Show()
    {
        CommandManager.Instance.VTriggerCommand(new Cmd_PauseGame { nPause = -1 });
        if (nRank <= LastWinningPlace)
            Run.OnCopeSceneVeicty();
        else
            Run.OnCopeSceneDefeated();
    }

    public override void OnVicetyFun()
    {
        if (nRank == 1)
        {
            PlayRecord.m_nLeiJiGouFeiVictory++;
            ChengJiuManager.Instance.CheckLeijiGouFeiVictory();
        }

        RandomSkill();
        GameData.Instance.SavePlayerData();
        CommandManager.Instance.VTriggerCommand(new Cmd_PlayerVictory { bRealVictory = nRank == 1, nPaiming = nRank, nGoldNum = nGoldNum });
    }

    public override void OnDefeatedFun() => Run.OnParentDefeatedFun();

    protected override void Equip(EnemyControl fighter)
    {
        var settings = Config.m_aGouFeiAgs;
        SetMonserValue(fighter, settings.m_ltAttr);
        fighter.m_aBulletAgs.m_aRouGouAgs = new RouGouAgs(settings.m_aRouGouAgs);
    }

    private void OnFighterFell(IEngineCommandData command)
    {
        var id = ((Cmd_DieEnemyWave)command).nID;
        if (!m_ltDieTime.Exists(fallen => fallen.nId == id))
            m_ltDieTime.Add(new DieTime { nId = id });
    }

    /// <summary>A hook that was still out when the match ended earns nothing.</summary>
    private void OnHeroKilled(IEngineCommandData command)
    {
        if (!bOver)
            GetRandomBuff(m_aCopeSceneData.OfferWeights(), 0);
    }

    private void OnMatchOver(IEngineCommandData command)
    {
        if (bOver)
            return;

        bOver = true;
        GameEndFun();
        UIManager.Instance.OpenMessageBoxOne(RankPlayer(), Show);
        CommandManager.Instance.VTriggerCommand(new Cmd_PauseGame { nPause = 1 });
    }

    /// <summary>Finds the player's place among the fighters, whom the registry keeps sorted by kills, and returns the ranking.</summary>
    private string RankPlayer()
    {
        var heroKills = Hero!.nKillNum;
        var fighters = Actors.m_ltControlBase;
        var heroPosition = fighters.FindIndex(fighter => fighter.nKillNum <= heroKills);
        if (heroPosition >= 0)
            nRank = heroPosition + 1;

        var ranking = new StringBuilder();
        foreach (var (position, fighter) in fighters.Index())
        {
            if (position == heroPosition)
                ranking.Append($"你:{heroKills}\n");
            ranking.Append($"{fighter.strName}:{fighter.nKillNum}\n");
        }

        return ranking.ToString();
    }

    /// <summary>A fallen fighter, and how long it has been out.</summary>
    private sealed class DieTime
    {
        public int nId;
        public float fTime;
    }
}
