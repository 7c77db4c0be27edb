namespace Qorv.Game.Battle;

// The branch rooms, which now and then take the place of a layer.
public partial class ParentSceneManagerBase
{
    private const int RoomsBetweenBranches = 5;

    /// <summary>The rooms since the last branch room.</summary>
    public int nRealWuJinCount;

    /// <summary>The branch room that is being played, if any.</summary>
    public CopeSceneData? m_aSubCopeSceneData;

    /// <summary>The run is played layer after layer, and so can branch.</summary>
    public bool CanRandomRoom() => MyTools.IsLoopCopeData(BaseMode);

    /// <summary>Rolls for a branch room, which grows likelier with every room; otherwise returns from the last one.</summary>
    public void GetRealWuJinCopeSceneData()
    {
        if (!CanRandomRoom())
            return;

        var (start, step) = BaseMode == T_CopeSceneType.E_RealWuJin
            ? (Config.StarRealWuJinRandomRoomW, Config.RealWuJinRandomRoomWStep)
            : (Config.StarWuJinRandomRoomW, Config.WuJinRandomRoomWStep);
        var overdue = nRealWuJinCount - RoomsBetweenBranches;
        var branches = Chance.Draw(0f, 1f) < start + step * overdue && !IsBossLayer && overdue >= 0;
        if (branches && DrawBranch(AllSkillData.Instance.m_ltRandomRealWuJinCopeSceneSN) is { } branch)
        {
            nRealWuJinCount = 0;
            SwitchTo(branch);
        }
        else if (m_aSubCopeSceneData is null)
        {
            MyLog.Log("相同的场景类型 ", BaseMode, " m_eSceneManagerType = ", Room.m_eSceneManagerType);
        }
        else
        {
            SwitchTo(null);
        }
    }

    /// <summary>Rolls for one of the stage runs' own branch rooms, at a flat chance.</summary>
    public CopeSceneData? GetNormalCopeSceneData() =>
        Chance.Draw(0f, 1f) < Config.NormalRandomRoomW ? DrawBranch(AllSkillData.Instance.m_ltRandomNormalCopeSceneSN) : null;

    private static CopeSceneData? DrawBranch(List<int> pool) =>
        pool.Count > 0 ? AllSkillData.Instance.GetSubCopeSceneDataBySN(Chance.Pick(pool)) : null;

    /// <summary>Replaces the room manager with that of a branch room or, for none, with the run's own.</summary>
    private void SwitchTo(CopeSceneData? branch)
    {
        Room.Release();
        m_aSubCopeSceneData = branch;
        PublicConst.m_eCurSubSceneType = branch?.m_eCopeSceneType ?? T_CopeSceneType.E_Normal;

        // The new manager starts unpaused, and so would never resume a pawn that the old one left paused.
        m_aSceneLogic.m_aSceneControl?.SetPause(false);
        var record = branch ?? m_aCopeSceneData;
        InstallManager(record.m_eCopeSceneType, record);
        CommandManager.Instance.VQueueCommand(new Cmd_ChangeRealWuJinType { eType = Room.m_eSceneManagerType });
    }

    private void RewardBranch()
    {
        AddEndLessIndex();
        var layer = nEndLessIndex;
        if (PublicConst.m_eCurSubSceneType == T_CopeSceneType.E_ziyuan)
        {
            Room.OnSpReward(layer);
        }
        else if (Chance.Draw(0f, 1f) <= Config.nGodSkillWujinW && AllSkillData.Instance.RandomGodSkill.Count > 0)
        {
            Room.GetGodSkill(layer);
            CommandManager.Instance.VQueueCommand(
                new Cmd_ShowGoToNextScene { nType = Cmd_ShowGoToNextScene.Skills, nIndex = layer, t_CopeSceneType = BaseMode });
            m_aSceneLogic.bPuse = true;
        }
        else if (!Room.OnSpReward(layer) && !Room.GetSpBuff(layer))
        {
            m_aSceneLogic.m_aMainUI.SetLayer(layer);
            m_aSceneLogic.GotoNextScene();
        }
    }
}
