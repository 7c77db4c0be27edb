namespace Qorv.Game.BattleUi;

/// <summary>The card flip at the end of a deep stage run.</summary>
public sealed class GetRewardSkillUILogic() : WindowLogic<GetRewardSkillUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_MsgBox)
{
    public const string TemplatePath = "Prefer/UI/GetRewardSkill/GetSkillReward";

    /// <summary>Raised with the rewards won, which the listener grants.</summary>
    public Action<List<KeyValue>>? onCloseEvent;

    /// <summary>The rewards in the order they turn up, and last the spare for the swap.</summary>
    public List<KeyValue> ltReward = [];

    /// <summary>How many cards may be turned.</summary>
    public int m_nOpenCount;

    public void SetData(List<KeyValue> rewards, int picks) => (ltReward, m_nOpenCount) = (rewards, picks);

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

    protected override void Subscribe() => m_UIDev.onCloseButtonClickEvent = OnCloseCB;
}
