/*
 * Carries an offer to the view and the player's choice back to MainUI. The caller uses SetHeroData
 * or SetSkillData before opening, and the flag that these set decides which half OnUIOpen shows.
 * Subscribe ties the view's events to the methods here, which pass them on unchanged, so m_aMainUI
 * has to be set before the player can choose.
 */
namespace Qorv.Game.BattleUi;

/// <summary>The window for both choices of tower defence: a new hero, and the shop. The battle stands still while it is open.</summary>
public sealed class TaFangSelectHeroLogicUI() : PausingWindow<TaFangSelectHeroDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Menu)
{
    public const string TemplatePath = "Prefer/UI/TaFangSelectHero";

    public MainUI m_aMainUI = null!;
    public List<int> ltHeroSelectSN = [];
    public List<int> ltSelectSkillSN = [];
    public List<BuffDataRealBase> ltBuffDataBase = [];

    /// <summary>Heroes are on offer, not the shop.</summary>
    public bool bShowHero;

    public int nLayer;

    public void SetHeroData(List<int> heroes, int layer) => (ltHeroSelectSN, nLayer, bShowHero) = (heroes, layer, true);

    public void SetSkillData(List<int> skills, List<BuffDataRealBase> buffs, int layer) =>
        (ltSelectSkillSN, ltBuffDataBase, nLayer, bShowHero) = (skills, buffs, layer, false);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        MyLog.Log("TaFangSelectHeroLogicUI Open");
        if (bShowHero)
            m_UIDev.ShowHero(ltHeroSelectSN, nLayer);
        else
            m_UIDev.ShowSkill(ltSelectSkillSN, ltBuffDataBase, nLayer);
    }

    public void OnSelectEvent(int nSN) => m_aMainUI.TaFangOnSelectHero(nSN);

    /// <summary>
    /// Without a loadout nothing was taken: the leave button then sends 0 as the hero, the skip
    /// button the chosen hero's identifier.
    /// </summary>
    public void OnSelectSkillEventFun(int nID, List<int>? loadout) => m_aMainUI.TaFangOnSelectSkillEventFun(nID, loadout);

    public void SelectBuffCallBackFun(int nID, BuffDataRealBase buff) => m_aMainUI.TaFangSelectBuffCallBackFun(nID, buff);

    /// <summary>
    /// Assigns the handlers instead of adding them, so subscribing again does not make one tap
    /// count twice.
    /// </summary>
    protected override void Subscribe()
    {
        m_UIDev.OnSelectEvent = OnSelectEvent;
        m_UIDev.OnSelectSkillEvent = OnSelectSkillEventFun;
        m_UIDev.SelectBuffCallBack = SelectBuffCallBackFun;
    }
}
