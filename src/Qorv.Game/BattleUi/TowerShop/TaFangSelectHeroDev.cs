namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="TaFangSelectHeroLogicUI"/>: shows either the heroes on offer or the shop.</summary>
public sealed class TaFangSelectHeroDev : UIDevBase
{
    /// <summary>A hero was picked, by serial number.</summary>
    public Action<int>? OnSelectEvent;

    /// <summary>A hero's identifier and new loadout; no loadout when nothing was taken.</summary>
    public Action<int, List<int>?>? OnSelectSkillEvent;

    /// <summary>A hero's identifier and the buff bought for it.</summary>
    public Action<int, BuffDataRealBase>? SelectBuffCallBack;

    public List<SelectHeroButtonDev> ltSelectHeroButtonDev = [];
    public TaFangSelectSkillUIDev m_aSkillDev = null!;
    public Node m_aHeroObj = null!;
    public Label m_aTopText = null!;

    /// <summary>The way out of an offer without any hero.</summary>
    public Node LeaveButton = null!;

    public void ShowHero(List<int> heroes, int layer)
    {
        (m_aHeroObj.Active, m_aSkillDev.Node.Active) = (true, false);
        m_aTopText.Text = $"第{layer}关";
        LeaveButton.Active = heroes.Count == 0;
        foreach (var (index, card) in ltSelectHeroButtonDev.Index())
        {
            card.Node.Active = index < heroes.Count;
            if (card.Node.Active)
                card.SetData(heroes[index]);
        }
    }

    public void ShowSkill(List<int> skills, List<BuffDataRealBase> buffs, int layer)
    {
        (m_aHeroObj.Active, m_aSkillDev.Node.Active) = (false, true);
        m_aSkillDev.SetData(skills, buffs, layer);
    }

    public void OnButtonEvent(int nSN) => OnSelectEvent?.Invoke(nSN);

    public void OnLeaveButton() => OnSelectSkillEvent?.Invoke(0, null);

    public void OnPauseBtnClick() => CommandManager.Instance.VQueueCommand(new Cmd_OnOpenPauseUI { bOpen = true });

    public void OnPlayerDataBtnClick() => CommandManager.Instance.VQueueCommand(new Cmd_OnOpenPlayerDataUI());

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var card in ltSelectHeroButtonDev)
            card.OnButtonEvent = OnButtonEvent;
        m_aSkillDev.OnSelectSkillEvent = (hero, loadout) => OnSelectSkillEvent?.Invoke(hero, loadout);
        m_aSkillDev.SelectBuffCallBack = (hero, buff) => SelectBuffCallBack?.Invoke(hero, buff);
    }
}
