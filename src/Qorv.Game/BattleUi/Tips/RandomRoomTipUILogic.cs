namespace Qorv.Game.BattleUi;

/// <summary>The card that names a special room and states its rule.</summary>
public sealed class RandomRoomTipUILogic() : AnnouncementUILogic<RandomRoomTipDev>(TemplatePath)
{
    public const string TemplatePath = "Prefer/UI/RandomRoomTips";

    /// <summary>Further texts, which the card does not show.</summary>
    public string Des2 = "", Des3 = "";

    public void SetData(Action? _OnClickCallEvent, string _strName, string _Des1, string _Des2, string _Des3) =>
        (OnClickCallEvent, strName, Des1, Des2, Des3) = (_OnClickCallEvent, _strName, _Des1, _Des2, _Des3);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init(strName, Des1);
    }
}
