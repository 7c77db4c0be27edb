namespace Qorv.Game.Battle;

// Victory, defeat and giving up. In a branch room the first two end only that room, unless its manager says otherwise.
public partial class ParentSceneManagerBase
{
    /// <summary>The room manager's game is won.</summary>
    public void OnCopeSceneVeicty()
    {
        if (!BeginEnding(nameof(OnCopeSceneVeicty)))
            return;

        if (m_aSubCopeSceneData is null)
            Room.OnVicetyFun();
        else if (CanRandomRoom())
            RewardBranch();
    }

    /// <summary>The room manager's game is lost.</summary>
    public void OnCopeSceneDefeated()
    {
        if (!BeginEnding(nameof(OnCopeSceneDefeated)))
            return;

        if (m_aSubCopeSceneData is not null)
        {
            if (!CanRandomRoom())
                return;
            MyLog.Log("OnCopeSceneDefeated  " + PublicConst.m_eCurSubSceneType);
        }

        Room.OnDefeatedFun();
    }

    /// <summary>The run is lost.</summary>
    public void OnDefeatedFun()
    {
        LogEnding(nameof(OnDefeatedFun));
        IsOver = true;
        var store = GameData.Instance;
        if (BaseMode == T_CopeSceneType.E_RealWuJin && store.RealWuJinLayerNew < nEndLessIndex)
            store.RealWuJinLayerNew = nEndLessIndex;
        else if (BaseMode == T_CopeSceneType.E_WuJin && !PublicConst.bTiaolou)
            store.EndLessStar--;

        Room.GameEndFun();
        Room.SetPause(true);
        if (BaseMode == T_CopeSceneType.E_Normal)
        {
            PublicConst.bCopeDefeated = true;
            Room.CalculateRewardNew(nEndLessIndex);
        }
        else
        {
            OnParentDefeatedFun();
        }
    }

    /// <summary>Announces the defeat.</summary>
    public void OnParentDefeatedFun() => CommandManager.Instance.VQueueCommand(new Cmd_ShowPlayerDefeat());

    /// <summary>The player gives the run up.</summary>
    public void OnHandleTiaoLou(IEngineCommandData cmd)
    {
        if (IsOver || !MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType))
            return;

        PublicConst.bTiaolou = true;
        Forfeit();
    }

    /// <summary>Breaks the room off, whatever its rules, and loses the run.</summary>
    public void Forfeit()
    {
        // Such a room has put the hero aside, and must give it back first.
        (Room as SubstituteSceneManager)?.OnTiaoLou();
        Room.GameEndFun();
        CommandManager.Instance.VTriggerCommand(new Cmd_OnPauseControll { bPause = true });
        OnDefeatedFun();
    }

    /// <summary>Calls the drops in and, outside a branch room, ends the run. False when that is over already.</summary>
    private bool BeginEnding(string ending)
    {
        if (IsOver)
            return false;

        IsOver = m_aSubCopeSceneData is null;
        PlayerManager.Instance.SetItemBaseActive();
        LogEnding(ending);
        return true;
    }

    private void LogEnding(string ending) => MyLog.Log("ParentScene " + ending, m_aCopeSceneData.nSN, PublicConst.m_eCurSubSceneType);
}
