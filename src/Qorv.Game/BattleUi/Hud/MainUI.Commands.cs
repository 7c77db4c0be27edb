/*
 * Turns game commands into changes on the HUD. Listeners pairs command types with handlers, and a
 * handler that needs the command's contents casts it to its concrete class and passes them to the
 * view m_UIDev or to a child window, which gets its data before it is opened. The child windows
 * are made in Init, so that must have run first. Spawn, death and item handlers also keep
 * ltMonsterHP and ltItem in step with the view, because ShowData2 walks both lists to move the
 * bars and labels.
 */
namespace Qorv.Game.BattleUi;

// What the HUD does on each command.
public sealed partial class MainUI
{
    /// <summary>
    /// The casts in the handlers are unchecked, so a handler paired with a type whose command is of
    /// another class throws InvalidCastException when it runs.
    /// </summary>
    protected override CommandListener[] Listeners =>
    [
        (HandleStartCD, CommandType.CmdType_StartCD),
        (HandlePlayerVictory, CommandType.CmdType_PlayerVictory),
        (HandleShowHurtValue, CommandType.CmdType_ShowHurtValue),
        (HandleShowGoToNextScene, CommandType.CmdType_ShowGoToNextScene),
        (HandleBossSpawn, CommandType.CmdType_ControllSpawn),
        (HandlePetTakl, CommandType.CmdType_PetTalk),
        (HandleShowDaLuanDouSelectSkill, CommandType.CmdType_ShowDaLuanDouSelectSkill),
        (HandleRefreshPlayerSkill, CommandType.CmdType_RefreshPlayerSkill),
        (HandleRefreshOnePlayerSkill, CommandType.CmdType_RefreshOnePlayerSkill),
        (HandlePlayerDie, CommandType.CmdType_ShowPlayerDefeat),
        (HandleShowKillTips, CommandType.CmdType_ShowKillTips),
        (OnHandle_DieEnemyWave, CommandType.CmdType_DieEnemyWave),
        (OnHandle_ResurgenceEnemyWave, CommandType.CmdType_ResurgenceEnemyWave),
        (HandleSpawnItemToUI, CommandType.CmdType_SpawnItemToUI),
        (OnHandle_ShowTaFangSelectHero, CommandType.CmdType_ShowTaFangSelectHero),
        (OnHandle_ShowTaFangSelectSkill, CommandType.CmdType_ShowTaFangSelectSkill),
        (OnHandle_PlayerStun, CommandType.CmdType_PlayerStun),
        (OnHandle_OnOpenPauseUI, CommandType.CmdType_OnOpenPauseUI),
        (OnHandle_HideSceneEnemyHp, CommandType.CmdType_HideSceneEnemyHp),
        (OnHandle_ChangeRealWuJinType, CommandType.CmdType_ChangeRealWuJinType),
        (OnHandle_OnOpenShowPlayerDataUI, CommandType.CmdType_OnOpenPlayerDataUI),
        (HandleShowSpReawardUI, CommandType.CmdType_ShowSpReawardUI),
    ];

    public void HandleStartCD(IEngineCommandData command)
    {
        var cooldown = (Cmd_StartCD)command;
        // Finds the button by skill id and does nothing if there is none. Only the time left is
        // set, not the whole: 2 seconds on a button whose fAllCD is 8 starts fully covered, then
        // shrinks from about a quarter.
        m_UIDev.StartCD(cooldown.nSkillID, cooldown.fCD);
    }

    public void HandlePlayerVictory(IEngineCommandData command)
    {
        var victory = (Cmd_PlayerVictory)command;
        (nPaiMing, nGoldNum, bRealV) = (victory.nPaiming, victory.nGoldNum, victory.bRealVictory);
        // The three result fields are stored before this call because OnShowVictoryUIEvent, which
        // the view holds as a callback, copies them into the settlement.
        m_UIDev.ShowPlayerVictory();
        RemoveAllMonsterHP();
    }

    public void HandlePlayerDie(IEngineCommandData command)
    {
        // In a networked battle this command leaves the HUD as it is.
        if (PublicConst.bNetWorking)
            return;

        MyLog.Log("HandlePlayerDie ShowPlayerDie");
        m_UIDev.ShowPlayerDie();
    }

    public void HandleShowHurtValue(IEngineCommandData command)
    {
        var number = (Cmd_ShowHurtValue)command;
        m_UIDev.ShowHurtValue(number.nID, number.vPos, number.fValue, number.strDes, number.nType);
    }

    public void HandleShowGoToNextScene(IEngineCommandData command)
    {
        MyLog.Log("HandleShowGoToNextScene SelectBuff");
        var offer = (Cmd_ShowGoToNextScene)command;
        // SetLayer adds 1 for display, while the record below keeps the raw index and only rises:
        // index 4 shows as 5 and is stored as 4, and a later index 2 leaves the 4.
        SetLayer(offer.nIndex);
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_RealWuJin && GameData.Instance.RealWuJinLayerNew < offer.nIndex)
            GameData.Instance.RealWuJinLayerNew = offer.nIndex;
        // In the hook brawl the bars stay, so ShowData2 goes on following its fighters.
        if (!IsHookBrawl)
            RemoveAllMonsterHP();
        // Other kinds of offer stop at the layer and the bars.
        if (offer.nType is Cmd_ShowGoToNextScene.HookBuffs or Cmd_ShowGoToNextScene.SpecialBuffs or Cmd_ShowGoToNextScene.Talents)
            m_UIDev.ShowSelectBuff(offer.ltBuffDataBase, offer.ltCurRandomBuffData, offer.nIndex, offer.t_CopeSceneType);
    }

    /// <summary>An actor came or went: a boss has the boss panel, any other a head bar.</summary>
    public void HandleBossSpawn(IEngineCommandData command)
    {
        var notice = (Cmd_ControllSpawn)command;
        if (!notice.bBoss)
        {
            // On a spawn the actor is looked up by id, and gets no bar if it is missing, not
            // alive, without data or already has one.
            ShowHeadBar(notice.nID, notice.bSpawn);
            return;
        }

        if (IsTowerDefence)
            return;

        // The values come from m_aBossControl and not from the notice, so the boss must be
        // registered there before this command is handled.
        if (notice.bSpawn && PlayerManager.Instance.m_aBossControl is { m_aPlayerData: { } values } boss)
            m_UIDev.InitEnemyData(values.CurMaxHP, values.CurHP, values.CurMaxMP, values.CurMP, boss.strName, boss.IconPath);
        m_UIDev.m_aBossHP.Active = notice.bSpawn;
    }

    public void HandlePetTakl(IEngineCommandData command) => m_UIDev.ShowPetTalk(((Cmd_PetTalk)command).strTalk);

    /// <summary>Opens a skill offer.</summary>
    public void HandleShowDaLuanDouSelectSkill(IEngineCommandData command)
    {
        var offer = (Cmd_ShowDaLuanDouSelectSkill)command;
        m_aDaluandouxuanjinengLogicUI.SetData(offer.ltCurSkillData, offer.ltSkillData, offer.bKill, offer.bGodSkill, offer.bNormalSkill);
        m_aDaluandouxuanjinengLogicUI.Open();
    }

    public void HandleRefreshPlayerSkill(IEngineCommandData command)
    {
        if (Hero is not { } hero)
            return;

        m_UIDev.InitSkillButton(hero.m_ltSkill);
        // Refilling the buttons resets their fCD to 0, so the running cooldowns are put back
        // afterwards. OfType drops the empty skill slots, and a skill without a button is passed
        // over.
        foreach (var skill in hero.m_ltSkill.Append(hero.m_aGoldSkill).OfType<BaseSkill>())
            m_UIDev.StartCD(skill.m_nSkillId, skill.m_fCurCD);
    }

    public void HandleRefreshOnePlayerSkill(IEngineCommandData command)
    {
        var change = (Cmd_RefreshOnePlayerSkill)command;
        // Changes the whole and not the time left, so a running cover is rescaled: 3 seconds left
        // of 6 covers half, and of 12 a quarter.
        m_UIDev.GetSkillButtonCom(change.nSkillID)?.fAllCD = change.fAllCD;
    }

    public void HandleShowKillTips(IEngineCommandData command)
    {
        var kill = (Cmd_ShowKillTips)command;
        m_UIDev.m_aDaluandouKillTipsDev.ShowKillTips(kill.strKillerName, kill.strBeKilledName);
    }

    public void OnHandle_DieEnemyWave(IEngineCommandData command) => ShowHeadBar(((Cmd_DieEnemyWave)command).nID, shown: false);

    /// <summary>
    /// The actor is looked up again, so it must be alive once more when this is handled, or no bar
    /// appears.
    /// </summary>
    public void OnHandle_ResurgenceEnemyWave(IEngineCommandData command) =>
        ShowHeadBar(((Cmd_ResurgenceEnemyWave)command).nID, shown: true);

    public void OnHandle_HideSceneEnemyHp(IEngineCommandData command)
    {
        var change = (Cmd_HideSceneEnemyHp)command;
        ShowHeadBar(change.nID, change.bShow);
    }

    public void HandleSpawnItemToUI(IEngineCommandData command)
    {
        var notice = (Cmd_SpawnItemToUI)command;
        // The lookup comes before hiding too, so the item must still be known to PlayerManager
        // when its label is to go.
        if (PlayerManager.Instance.GetItemBase(notice.nID) is not { } item)
            return;

        if (notice.bShow)
        {
            m_UIDev.ShowItemName(item.nID, notice.strName, notice.eQua, item.Node.Position);
            // Nothing here checks for duplicates, and Remove takes out one entry, so a show needs
            // exactly one matching hide.
            ltItem.Add(item);
        }
        else
        {
            m_UIDev.DelItemName(item.nID);
            ltItem.Remove(item);
        }
    }

    /// <summary>Tower defence offers heroes.</summary>
    public void OnHandle_ShowTaFangSelectHero(IEngineCommandData command)
    {
        var offer = (Cmd_ShowTaFangSelectHero)command;
        // The window takes a layer counted from 1, while SetLayer adds the 1 itself: nLayer 2
        // reads as 3 in both.
        m_aTaFangSelectHeroLogicUI.SetHeroData(offer.ltHero, offer.nLayer + 1);
        SetLayer(offer.nLayer);
        m_aTaFangSelectHeroLogicUI.Open();
    }

    /// <summary>Tower defence opens its shop.</summary>
    public void OnHandle_ShowTaFangSelectSkill(IEngineCommandData command)
    {
        var offer = (Cmd_ShowTaFangSelectSkill)command;
        SetLayer(offer.nLayer);
        // The shop shares its window with the choice of a hero; which data was set last is what
        // tells the two apart here.
        m_aTaFangSelectHeroLogicUI.SetSkillData(offer.ltSkillData, offer._ltBuffDataBase, offer.nLayer + 1);
        m_aTaFangSelectHeroLogicUI.Open();
    }

    public void OnHandle_PlayerStun(IEngineCommandData command) => m_UIDev.OnPlayerStun();

    public void OnHandle_OnOpenPauseUI(IEngineCommandData command)
    {
        // Only opening is acted on; a command with bOpen false does nothing.
        if (((Cmd_OnOpenPauseUI)command).bOpen)
            OnPauseUIEvent();
    }

    /// <summary>The run went into another kind of room.</summary>
    public void OnHandle_ChangeRealWuJinType(IEngineCommandData command) => m_UIDev.SetShowType(((Cmd_ChangeRealWuJinType)command).eType);

    public void OnHandle_OnOpenShowPlayerDataUI(IEngineCommandData command) => OnShowPlayerDataEvent();

    public void HandleShowSpReawardUI(IEngineCommandData command)
    {
        var reward = (Cmd_ShowSpReawardUI)command;
        // Accepting comes back through OnSpReawardUILogicCallBack, which gives the hero the item
        // and moves on to the next room.
        m_aSpReawardUILogic.SetData(reward.nSN, reward.nCount, reward.nIndex);
        m_aSpReawardUILogic.Open();
    }
}
