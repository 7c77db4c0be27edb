namespace Qorv.Game.BattleUi;

/// <summary>The card flip at the end of a deep stage run.</summary>
public sealed class GetRewardSkillUILogic : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/GetRewardSkill/GetSkillReward";

    /// <summary>Raised with the rewards won, which the listener grants.</summary>
    public Action<List<KeyValue>>? onCloseEvent;

    public GetRewardSkillUIDev m_UIDev = null!;

    /// <summary>The rewards in the order they turn up, and last the spare for the swap.</summary>
    public List<KeyValue> ltReward = [];

    /// <summary>How many cards may be turned.</summary>
    public int m_nOpenCount;

    public override void Init()
    {
        base.Init();
        (UI_PATH, m_eLevel) = (TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox);
    }

    public void SetData(List<KeyValue> rewards, int picks) => (ltReward, m_nOpenCount) = (rewards, picks);

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<GetRewardSkillUIDev>();
        m_UIDev.onCloseButtonClickEvent = OnCloseCB;
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.SetData(ltReward, m_nOpenCount);
        GameData.Instance.DelRunTimeData();
    }

    public void OnCloseCB(List<KeyValue> won)
    {
        onCloseEvent?.Invoke(won);
        Close();
    }
}
