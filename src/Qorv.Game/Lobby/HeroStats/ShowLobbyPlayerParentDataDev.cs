/*
 * Fills the panel from the selected hero's table row each time the window opens, and forwards the
 * close button to the logic's callback.
 */
namespace Qorv.Game.Lobby;

/// <summary>The view of the hero attribute panel.</summary>
public sealed class ShowLobbyPlayerParentDataDev : UIDevBase
{
    public readonly List<ShowPlayerDataLable> ltShowPlayerDataLable = [];
    public Action? OnCloseButtonEvent;

    /// <summary>The parent of the rows.</summary>
    public Node m_aCentent = null!;

    public FigureStand m_aHeroStand = null!;
    public Label m_aHeroName = null!;
    public string listItemPath = ShowPlayerDataLable.TemplatePath;

    public void ShowData()
    {
        // The rows of the last showing go back first, or reopening would add twelve more below
        // them.
        ltShowPlayerDataLable.ReturnAll();
        foreach (var _ in HeroStat.All)
            ltShowPlayerDataLable.Spawn(listItemPath, m_aCentent);

        var number = GameData.Instance.SelectHeroSN;
        HeroStat.Fill(ltShowPlayerDataLable, number);
        var hero = AllSkillData.Instance.m_aAllHeroData.Row(number);
        m_aHeroName.Text = hero["m_strItemName"].Text;
        // Null empties the stand when the table has no such hero.
        m_aHeroStand.Show(hero.Exists ? hero["m_astrAni"].Text : null);
    }

    public void OnCloseButton() => OnCloseButtonEvent?.Invoke();
}
