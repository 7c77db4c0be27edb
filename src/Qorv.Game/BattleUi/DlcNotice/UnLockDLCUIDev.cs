/*
 * Fills the notice for one world and turns its buttons into events. `SetData` clears the last
 * showing, looks the world up, writes the texts and spawns an entry for each monster, skill and
 * talent. It also keeps the serial number, the lock and the unlock layer, from which
 * `OnEnterButton` decides between a tip and the event, so it has to run before a press.
 */
using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.BattleUi;

/// <summary>The view of the notice that presents a world.</summary>
public sealed class UnLockDLCUIDev : Component
{
    /// <summary>The monsters shown.</summary>
    public readonly List<IconComDev> ltIconComDev = [];

    /// <summary>The skills and talents shown.</summary>
    public readonly List<UnLockSubUIDev> ltUnLockSubUIDev = [];

    public Action? OnCloseEvent;
    /// <summary>
    /// Raised with the serial number last given to `SetData`, and not while that world is locked.
    /// </summary>
    public Action<int>? OnEnterEvent;
    public Label m_aSceneName = null!, m_aSceneDes = null!, m_aMonsterDes = null!;

    /// <summary>The caption of the enter button.</summary>
    public Label m_aText = null!;

    public IconComDev m_aSceneIcon = null!;

    /// <summary>The parents of the monsters and of the skills and talents.</summary>
    public Node m_aMonsterCent = null!, m_aUnLockCent = null!;

    public Node m_aEnterBtn = null!;
    /// <summary>
    /// Has to equal the path in the `Template` attribute of `DlcNoticeLayout.Line`.
    /// </summary>
    public string strSubUIPath = "Prefer/UI/DLC/UnLockSubUI";
    public int m_nDLCSN;
    public bool m_bLock;
    public int nUnLockLayer;

    private static AllSkillData Registry => AllSkillData.Instance;

    public void SetData(int nSN, bool bLock, bool bFinish)
    {
        (m_nDLCSN, m_bLock) = (nSN, bLock);
        // Clearing comes before the lookup, so an unknown serial number leaves no entries of an
        // earlier world, though the texts keep their old values.
        ltIconComDev.ReturnAll();
        ltUnLockSubUIDev.ReturnAll();
        if (Registry.GetDLCCopeSceneDataBySN(nSN) is not { } world)
            return;

        nUnLockLayer = world.unLockLayer;
        m_aSceneName.Text = world.m_strShowCopeName;
        // Finished outranks locked: with both flags true the text is `DLC_5`, and the enter button
        // is hidden below.
        m_aSceneDes.Text = bFinish ? StringData.DLC_5 : bLock ? world.strUnLockDes : StringData.DLC_4;
        m_aText.Text = bLock ? StringData.DLC_2 : StringData.DLC_3;
        // A locked button only looks out of use. It still takes the press, which `OnEnterButton`
        // answers with the tip.
        m_aEnterBtn.Require<PressFeedback>().LooksOutOfUse = bLock;
        m_aEnterBtn.Active = !bFinish;
        m_aMonsterDes.Text = world.strMonsterDes;
        m_aSceneIcon.SetImage(Sprites.At(world.m_strIcon));
        foreach (var monster in world.ltMonster)
            ltIconComDev.Spawn(PublicConst.strIconComPath, m_aMonsterCent)?.SetImage(Sprites.At(monster));
        if (world.aCopeUnLockData is { } content)
            ShowContent(content);
    }

    public void OnCloseButton() => OnCloseEvent?.Invoke();

    public void OnEnterButton()
    {
        if (m_bLock)
            ShowLockTip(nUnLockLayer);
        else
            OnEnterEvent?.Invoke(m_nDLCSN);
    }

    private void ShowContent(CopeUnLockData content)
    {
        foreach (var skill in DesignFiles.Records(content.ltSkillSN, Registry.GetSkillDataBySN))
            AddLine(StringData.DLC_6 + skill.m_strSkillName, MyTools.GetSkillShortDescribe(skill, 1), skill.SkillIconPath);
        // Both talent lists run together under one prefix, the first list's talents on top.
        foreach (var talent in DesignFiles.Records(content.ltTianfuSN1.Concat(content.ltTianfuSN2), Registry.GetSpecialBuffDataBySN))
            AddLine(StringData.DLC_7 + talent.m_strBuffName, talent.strDescribe, talent.IconPath);
        foreach (var skill in DesignFiles.Records(content.ltGoldSkillSN, Registry.GetGodSkillDataBySN))
            AddLine(StringData.DLC_8 + skill.m_strSkillName, skill.strDescribe, skill.SkillIconPath);
    }

    private void AddLine(string name, string description, string? icon) =>
        ltUnLockSubUIDev.Spawn(strSubUIPath, m_aUnLockCent)?.SetData(name, description, Sprites.At(icon));
}
