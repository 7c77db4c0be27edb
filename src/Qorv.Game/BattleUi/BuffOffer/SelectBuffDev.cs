namespace Qorv.Game.BattleUi;

/// <summary>The panel inside the HUD that offers buffs or talents between rooms.</summary>
public sealed class SelectBuffDev : Component
{
    /// <summary>The picked buff, none for a skip, and the skill that it is bound to.</summary>
    public Action<BuffDataRealBase?, int>? SelectCallBack;

    public List<BuffDescribe> ltBuffBtn = [];
    public Label TopText = null!;

    public List<BuffDataRealBase>? ltBuffDataBase { get; private set; }

    /// <summary>Offered when there is no list of buffs.</summary>
    public List<CurRandomBuffData>? ltCurRandomBuffData { get; private set; }

    public void InitData(
        List<BuffDataRealBase>? _ltBuffDataBase, List<CurRandomBuffData>? _ltCurRandomBuffData, int nLayer, T_CopeSceneType t_CopeSceneType)
    {
        (ltBuffDataBase, ltCurRandomBuffData) = (_ltBuffDataBase, _ltCurRandomBuffData);
        foreach (var card in ltBuffBtn)
            card.Node.Active = false;

        var offers = ltBuffDataBase?.Select(buff => (Buff: buff, SkillSN: 0))
            ?? ltCurRandomBuffData?.Select(talent => (Buff: talent.m_aBuffDataRealBase, SkillSN: talent.nSkillSN))
            ?? [];
        foreach (var (card, offer) in ltBuffBtn.Zip(offers))
        {
            card.SetData(offer.Buff, OnButtonClick, offer.SkillSN);
            card.Node.Active = true;
        }

        TopText.Text = Heading(nLayer, t_CopeSceneType);
    }

    public void OnButtonClick(BuffDataRealBase? a, int nSkillSN)
    {
        SelectCallBack?.Invoke(a, nSkillSN);
        Node.Active = false;
    }

    /// <summary>Skips the offer.</summary>
    public void OnEndLessButton() => OnButtonClick(null, 0);

    private static string Heading(int roomsPassed, T_CopeSceneType mode) =>
        mode is T_CopeSceneType.E_RealWuJin or T_CopeSceneType.E_WuJin ? $"无尽模式：通过第 {roomsPassed} 关"
        : roomsPassed == 0 ? "即将开始，选择奖励"
        : PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei ? "选择奖励"
        : $"通过第 {roomsPassed} 关，选择奖励";
}
