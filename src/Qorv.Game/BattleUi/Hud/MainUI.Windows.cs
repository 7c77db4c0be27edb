namespace Qorv.Game.BattleUi;

// Opening the battle's windows, and passing on what the player chose in them.
public sealed partial class MainUI
{
    /// <summary>Offers the revive.</summary>
    public void OpenFuHuoUI()
    {
        m_UIDev.HideArrwsUI();
        m_aFuhuoUILogic.Open();
        if (!PublicConst.bNetWorking)
            m_aSceneLogic.m_bPuse = true;
    }

    /// <summary>Announces a room's rule, and starts the room when the player has read it.</summary>
    public void OpenRandomRoomTip(string _strShowCopeName, string des, Action? _startGame)
    {
        m_aRandomRoomTipUILogic.SetData(_startGame, _strShowCopeName, des, "", "");
        m_aRandomRoomTipUILogic.Open();
    }

    public void OpenShowBossTip(string _strIcon, string _strShowCopeName, Color aColor, string des, Action? _startGame)
    {
        m_aShowBossTipUILogic.SetData(_startGame, _strIcon, _strShowCopeName, des, aColor);
        m_aShowBossTipUILogic.Open();
    }

    /// <summary>Shows a step of the tutorial, or closes it; nothing once the tutorial is over.</summary>
    public void OpenGuideNewUILogic(bool bOpen, T_GuideStep eStep) => m_aGuideNewUILogic.Request(bOpen, eStep);

    public void OnShowPlayerDataEvent() => m_aShowPlayerDataUILogic.Open();

    public void OnPauseUIEvent() => m_aMainGamePauseUILogic.Open();

    public void OnShowVictoryUIEvent(int nLayer)
    {
        MyLog.Log("OnShowVictoryUIEvent");
        var settlement = m_aShowVictoryLogicUI;
        (settlement.nLayer, settlement.bVictory) = (nLayer, true);
        (settlement.nPaiMing, settlement.nGoldNum, settlement.bRealV) = (nPaiMing, nGoldNum, bRealV);
        settlement.Open();
    }

    public void OnShowPlayerDieEvent(int nLayer)
    {
        MyLog.Log("OnShowPlayerDieEvent");
        (m_aShowVictoryLogicUI.nLayer, m_aShowVictoryLogicUI.bVictory) = (nLayer, false);
        m_aShowVictoryLogicUI.Open();
    }

    /// <summary>Closes, unanswered, whatever waits for the player, so that nothing holds up or restarts a run that is being left.</summary>
    public void DismissPrompts()
    {
        UILogicBase[] prompts =
        [
            m_aDaluandouxuanjinengLogicUI, m_aRandomRoomTipUILogic, m_aShowBossTipUILogic, m_aShowPlayerDataUILogic, m_aFuhuoUILogic,
            m_aSpReawardUILogic,
        ];
        foreach (var prompt in prompts.Where(window => window.m_bOpen))
            prompt.Close();
        m_UIDev.m_aSelectBuffDev.Node.Active = false;
    }

    /// <summary>Goes back to the lobby.</summary>
    public void OnRestButton() => m_UIDev.OnRestButton();

    public void OnRestCallEvent()
    {
        if (!PublicConst.bNetWorking)
            m_aSceneLogic.ReturnToLobby();
    }

    /// <summary>The revive was taken.</summary>
    public void OnFuHuo() => m_aSceneLogic?.OnFuHuo();

    /// <summary>The revive was declined.</summary>
    public void OnFuHuoTuiChu() => m_aSceneLogic?.OnFuHuoTuiChu();

    /// <summary>A skill offer ended with these skills deployed; none when it was skipped.</summary>
    public void OnDaluandouSelectSkill(List<int>? obj, bool bGodSkill) => m_aSceneLogic.OnDaluandouSelectSkill(obj, bGodSkill);

    public void OnSelectGodSkillEvent(int obj, bool bGodSkill) => m_aSceneLogic.OnSelectGodSkillEvent(obj, bGodSkill);

    /// <summary>Tower defence: a hero was chosen.</summary>
    public void TaFangOnSelectHero(int obj)
    {
        CloseTowerDefenceChoice();
        m_aSceneLogic.TaFangOnSelectHero(obj);
    }

    /// <summary>Tower defence: the hero of that id has these skills now; none when nothing was bought.</summary>
    public void TaFangOnSelectSkillEventFun(int arg1, List<int>? arg2)
    {
        CloseTowerDefenceChoice();
        m_aSceneLogic.TaFangOnSelectSkillEventFun(arg1, arg2);
    }

    /// <summary>Tower defence: a buff was bought for the hero of that id.</summary>
    public void TaFangSelectBuffCallBackFun(int arg1, BuffDataRealBase arg2)
    {
        CloseTowerDefenceChoice();
        m_aSceneLogic.TaFangSelectBuffCallBackFun(arg1, arg2);
    }

    /// <summary>The special reward was accepted.</summary>
    public void OnSpReawardUILogicCallBack(int nSN, int nCount)
    {
        Hero?.AddItem(nSN, nCount);
        m_aSceneLogic.GotoNextScene();
    }

    /// <summary>Gives the hero the picked buff, unless the offer was skipped, and goes on to the next room.</summary>
    public void OnSelectBuffCallEvent(BuffDataRealBase? obj, int nSkillSN)
    {
        MyLog.Log("SelectBuffCallBack2222222");
        if (obj is not null && Hero is { } hero)
            Give(hero, obj, nSkillSN);
        m_aSceneLogic.GotoNextScene();
    }

    private static void Give(PlayerControl hero, BuffDataRealBase buff, int skillSN)
    {
        switch (buff.m_eT_BuffCopeType)
        {
            case T_BuffCopeType.E_GouFei or T_BuffCopeType.E_Special:
                hero.AddSpecialBuff(buff);
                break;
            case T_BuffCopeType.E_NewNormal:
                hero.AddNewNormalBuff(buff, skillSN);
                break;
            default:
                hero.AddBuff(new BaseBuff(buff, hero.nID, 1, 0));
                CommandManager.Instance.VQueueCommand(new Cmd_ShowHurtValue
                {
                    nType = Cmd_ShowHurtValue.HurtType.E_Spe, vPos = hero.GetPos(), strDes = buff.m_strBuffbianqiang, nID = hero.nID,
                });
                break;
        }
    }

    private void CloseTowerDefenceChoice()
    {
        m_UIDev.SetTaFangLayerActive();
        m_aTaFangSelectHeroLogicUI.Close();
    }
}
