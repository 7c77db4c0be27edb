/*
 * Shows attribute rows for whoever the current mode calls for. ShowData picks the source: the
 * hook's own figures, the first of tower defence's heroes, or the player's hero with the standard
 * list of HeroStat. Later picks of a hero or the attribute tab go through SubShowData, and every
 * path ends in ShowRows, which replaces the rows in ltShowPlayerDataLable. Without a player hero,
 * ShowData changes nothing.
 */
using static Qorv.Game.BattleUi.ShowPlayerDataLable;

namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="ShowPlayerDataUILogic"/>.</summary>
public sealed class ShowPlayerDataDev : UIDevBase
{
    public Action? OnResumeButtonEvent;

    /// <summary>The parent of the rows.</summary>
    public Node m_aCentent = null!;

    public ToggleGroup m_aToggleGroup = null!;

    /// <summary>The attribute tab.</summary>
    public Toggle m_aShuxing = null!;

    /// <summary>The talent tab and the challenge tab, which have no pages and stay hidden.</summary>
    public Toggle tianfuButton = null!, tiaozhanyinzibutton = null!;

    /// <summary>The row of tower defence's heroes.</summary>
    public Node m_aHead = null!;

    public List<MiniHeroIcon> ltMiniHeroIcon = [];
    public string listItemPath = ShowPlayerDataLable.TemplatePath;
    public readonly List<ShowPlayerDataLable> ltShowPlayerDataLable = [];

    public void ShowData()
    {
        if (PlayerManager.Instance.m_aPlayerControl is not { } hero)
            return;

        switch (PublicConst.m_eCurSceneType)
        {
            case T_CopeSceneType.E_Goufei:
                m_aToggleGroup.Node.Active = false;
                // This mode relies on the hero's bullet data having its hook part set; ShowHook
                // reads it without a check.
                ShowHook(hero.m_aPlayerData, hero.m_aBulletAgs.m_aRouGouAgs!);
                break;
            case T_CopeSceneType.E_TaFang:
                (m_aToggleGroup.Node.Active, m_aHead.Active) = (false, true);
                ShowDefenders(PlayerManager.Instance.m_ltAIPlayerControl);
                break;
            default:
                // The rows are filled explicitly as well, so they do not depend on the toggle
                // raising its event. Filling them twice gives the same rows.
                m_aShuxing.IsOn = true;
                SubShowData(hero.m_aPlayerData);
                break;
        }
    }

    public void SubShowData(BaseData aData) => ShowRows([.. HeroStat.All.Select(stat => (stat.Caption, stat.Current(aData), stat.Form))]);

    /// <summary>One of tower defence's heroes was picked; id 0 is an empty place.</summary>
    public void OnSeclectHeroEvent(int nIndex, int nId)
    {
        // Leaves before the highlight moves, so a tap on an empty place keeps the current hero and
        // rows.
        if (nId == 0)
            return;

        foreach (var icon in ltMiniHeroIcon)
            icon.SetSelect(icon.nIndex == nIndex);
        // If the id finds no one, the highlight has moved but the old rows remain.
        if (PlayerManager.Instance.GetControlBaseByID(nId) is { } defender)
            SubShowData(defender.m_aPlayerData);
    }

    /// <summary>The attribute tab was switched.</summary>
    public void onValueChanged1(bool bOn)
    {
        if (bOn && PlayerManager.Instance.m_aPlayerControl is { } hero)
            SubShowData(hero.m_aPlayerData);
    }

    /// <summary>The talent tab was switched.</summary>
    public void onValueChanged2(bool bOn) { }

    /// <summary>The challenge tab was switched.</summary>
    public void onValueChanged3(bool bOn) { }

    public void OnResumeButton() => OnResumeButtonEvent?.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        tianfuButton.Node.Active = tiaozhanyinzibutton.Node.Active = false;
        // The index given here is what OnSeclectHeroEvent compares to find the icon to highlight.
        foreach (var (index, icon) in ltMiniHeroIcon.Index())
            (icon.nIndex, icon.OnSeclectEvent) = (index, OnSeclectHeroEvent);
    }

    /// <summary>
    /// Damage is a sum, despite the name fHurtScale: an attack of 10 and a value of 5 show as 15.
    /// </summary>
    private void ShowHook(BaseData values, RouGouAgs hook) => ShowRows(
        ("血量:", values.CurMaxHP, Number),
        ("钩长:", hook.nLen, Number),
        ("范围:", hook.fHeadScale, Number),
        ("伤害:", values.CurAttack + hook.fHurtScale, Number),
        ("钩速:", hook.fForWardMoveSpeed, Number),
        ("移速:", values.CurMoveSpeed, Number));

    private void ShowDefenders(List<PlayerControl> defenders)
    {
        // Zip stops at the shorter list: with three icons and two defenders, the third icon gets
        // no data and keeps id 0 if it was never filled.
        foreach (var (icon, defender) in ltMiniHeroIcon.Zip(defenders))
            icon.SetData(defender.nID);
        // The first defender is preselected so that rows appear at once; an empty list selects
        // nobody.
        if (defenders is [var first, ..])
            OnSeclectHeroEvent(0, first.nID);
    }

    private void ShowRows(params ReadOnlySpan<(string Name, float Value, int Form)> rows)
    {
        // The old rows go back first; otherwise each switch of hero would add its rows below the
        // last ones.
        ltShowPlayerDataLable.ReturnAll();
        foreach (var (name, value, form) in rows)
            ltShowPlayerDataLable.Spawn(listItemPath, m_aCentent)?.SetData(name, value, form);
    }
}
