namespace Qorv.Game.Battle;

// From a cleared room to the next one, or to the end of the game.
public partial class MySceneManager
{
    private const string ClearSound = "Prefer/Sound/BattleSound/clear";
    private const float DropsDelay = 1;
    private const float BossDropsDelay = 2;
    private const float CollectingTime = 1;
    private const float AffectionPerRoom = 0.5f;
    private const int StarsPerEndlessVictory = 2;

    private bool _bGameEnd;
    private bool _bVeictyJieSuan;
    private bool _bDefeatedJieSuan;

    /// <summary>This manager's game has ended. That of a branch room is not the end of the run.</summary>
    public bool m_bGameEnd
    {
        get => _bGameEnd;
        set
        {
            _bGameEnd = value;
            MyLog.Log("_bGameEnd " + value);
        }
    }

    /// <summary>The room is being settled (jiesuan) as won. The hero cannot be hurt meanwhile.</summary>
    public bool bVeictyJieSuan { get => _bVeictyJieSuan; set => _bVeictyJieSuan = ProtectHeroIf(value); }

    /// <summary>The room is being settled as lost. The hero cannot be hurt meanwhile.</summary>
    public bool bDefeatedJieSuan { get => _bDefeatedJieSuan; set => _bDefeatedJieSuan = ProtectHeroIf(value); }

    public void SetPlayerInvincible(bool bFlag) => Hero?.SetGuoGuanInvincible(bFlag);

    /// <summary>Clears the room, because its boss or its last wave has fallen.</summary>
    public virtual void OnBossDie(bool bRealBoss)
    {
        if (Hero is not { m_bDie: false } hero
            || PublicConst.m_eCurSceneType is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei or T_CopeSceneType.E_TaFang)
        {
            return;
        }

        MyLog.Log("OnBossDie", bRealBoss);
        ltPrePath.Clear();
        if (bVeictyJieSuan)
            return;

        bVeictyJieSuan = bSceneDataOver = true;
        AudioManager.Instance.PlaySound(ClearSound);
        Actors.DelBullet();
        if (hero.GetPlayerData()?.m_aCurPetData is { } partner)
            GameData.Instance.AddPetQin(partner.nSN, AffectionPerRoom);

        if (Actors.m_amapItemBase.Values.All(items => items.Count == 0))
            DelaySetItemBaseActive();
        else
            m_aDelayTime.StartDelayFunction(bRealBoss ? BossDropsDelay : DropsDelay, DelaySetItemBaseActive);
    }

    /// <summary>Lets the drops fly to the hero.</summary>
    public virtual void DelaySetItemBaseActive()
    {
        Actors.SetItemBaseActive();
        m_aDelayTime.StartDelayFunction(CollectingTime, DelayDoBossDieAction);
    }

    /// <summary>Empties the cleared room, and makes the next offer or wins the game.</summary>
    public virtual void DelayDoBossDieAction()
    {
        EmptyRoom();
        if (m_aCopeSceneData.bEndless)
        {
            Run.AddEndLessIndex();
            if (Run.nEndLessIndex < PublicConst.m_aCurCopeScene!.nMaxLayer)
                OfferForNextLayer();
            else if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_WuJin)
                WinEndless();
            else
                Run.OnCopeSceneVeicty();
        }
        else if (Run.nSceneDataIndex >= m_aCopeSceneData.ltSceneData.Count)
        {
            Run.OnCopeSceneVeicty();
        }
        else
        {
            Offer(m_aSceneData.OfferWeights(), Run.nSceneDataIndex);
        }
    }

    /// <summary>Builds and starts the next room.</summary>
    public void GotoNextScene()
    {
        RefreshMap();
        ClearSpawnLists();
        Run.GetNextSceneData();
        m_aSceneLogic.GetSceneControlRandomSkill(m_aSceneData);
        if (Hero is { m_bDie: true })
            Run.OnCopeSceneDefeated();
    }

    /// <summary>Builds a new map and puts everybody into its middle.</summary>
    public virtual void RefreshMap()
    {
        Actors.DelBullet();
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_TaFang)
            return;

        m_aSceneLogic.CreateMap();
        GatherActorsAt(m_aSceneLogic.m_aLevelGenerator.Centre());
        foreach (var actor in Actors.m_ltControlBase)
            CommandManager.Instance.VQueueCommand(new Cmd_ControllSpawn { bSpawn = true, nID = actor.nID });
    }

    public virtual void GameEndFun()
    {
        m_bGameEnd = true;
        m_aSceneLogic.m_aSceneControl?.SetGameEndFun(true);
    }

    /// <summary>The hero is dead for good.</summary>
    public virtual void OnPlayerDie(int nID)
    {
        MyLog.Log("OnPlayerDie", nID);
        if (bVeictyJieSuan)
        {
            MyLog.LogAlways("在走胜利流程了。出现了玩家死亡");
            return;
        }

        bDefeatedJieSuan = true;
        GameEndFun();
        SetPause(true);
        Run.OnCopeSceneDefeated();
    }

    /// <summary>The run is won.</summary>
    public virtual void OnVicetyFun()
    {
        MyLog.Log("OnVicetyFun");
        GameEndFun();
        RandomSkill();
        if (m_aCopeSceneData is DLCCopeSceneData { m_eCopeSceneType: T_CopeSceneType.E_Dlc } scene)
        {
            UnlockContentOf(scene);
        }
        else if (m_aCopeSceneData.m_eCopeSceneType == T_CopeSceneType.E_Normal)
        {
            PlayRecord.m_nLeiJiChuangGuanVictory++;
            ChengJiuManager.Instance.CheckLeijiChuangGuanVictory();
            CalculateRewardNew(Run.nEndLessIndex);
        }
    }

    /// <summary>The room is lost, and with it the run.</summary>
    public virtual void OnDefeatedFun()
    {
        MyLog.Log("OnDefeatedFun");
        Run.OnDefeatedFun();
    }

    /// <summary>Removes every projectile, and every actor that does not follow the hero.</summary>
    protected static void EmptyRoom()
    {
        Actors.DelOtherControl();
        Actors.DelBullet();
    }

    /// <summary>Puts the hero and all that follow it on a point of a new map.</summary>
    protected static void GatherActorsAt(Vector2 place)
    {
        Gather(Hero);
        Gather(Actors.m_aPetControl);
        Actors.m_ltControlBase.ForEach(Gather);

        void Gather(ControlBase? actor)
        {
            // A leap that went on would land at a point of the last map.
            if (actor?.m_aCurSkill is { IsLeap: true })
                actor.m_aCurSkill = null;
            actor?.Node.Teleport(place);
            (actor as AIControl)?.RestAICom();
        }
    }

    /// <summary>Makes the offer that leads to the layer which the run has just reached.</summary>
    protected void OfferForNextLayer()
    {
        Run.RepeatRoomsIfUsedUp();
        Offer(m_aCopeSceneData.OfferWeights(), Run.nEndLessIndex);
    }

    private void Offer(List<int> weights, int index)
    {
        GetRandomBuff(weights, index);
        m_aSceneLogic.m_aSceneControl?.SetAttack(index);
    }

    private void WinEndless()
    {
        Run.IsOver = true;
        RandomSkill();
        GameData.Instance.EndLessStar += StarsPerEndlessVictory;
        GameData.Instance.EndLessLayerNew = Run.nEndLessIndex;
        GameData.Instance.SavePlayerData();
        CommandManager.Instance.VQueueCommand(new Cmd_PlayerVictory { nGoldNum = nGoldNum });
    }

    private bool ProtectHeroIf(bool isSettling)
    {
        if (isSettling)
            SetPlayerInvincible(true);
        return isSettling;
    }
}
