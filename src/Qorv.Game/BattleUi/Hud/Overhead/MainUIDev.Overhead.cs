using HurtType = Qorv.Game.Framework.Cmd_ShowHurtValue.HurtType;

namespace Qorv.Game.BattleUi;

// What hangs over the actors and the items: floating numbers, head bars, labels and the partner's speech.
public sealed partial class MainUIDev
{
    private const float TalkTime = 4;
    private const float TalkLift = 0.4f;

    /// <summary>The parent of the floating numbers.</summary>
    public Node m_aHurtFont = null!;

    /// <summary>The parent of the head bars and the item labels.</summary>
    public Node m_aMonsterHPParent = null!;

    /// <summary>The templates of the head bars: of other camps, and of the player's.</summary>
    public string strMonsterHPPath = "", strSelfMonsterHPPath = "";

    public string HurtFontPath = HurtFontTween.TemplatePath;

    /// <summary>The partner's speech bubble.</summary>
    public Node m_aPetTalk = null!;

    public Label m_aTalkText = null!;

    /// <summary>The least time between two numbers of one kind over one actor.</summary>
    public float fHurtInvitTime = 0.3f;

    public readonly List<MonsterHP> ltMonsterHP = [];
    public readonly List<ItemNameDev> ltItemNameDev = [];

    /// <summary>When each actor last showed a heal, and damage.</summary>
    private readonly Dictionary<int, float> m_mapAddHurtVauleTime = [], m_mapSubHurtVauleTime = [];

    public void ShowHurtValue(int nId, Vector2 vPos, float fValue, string strDes, HurtType n)
    {
        if (n != HurtType.E_Spe && (Mode == T_CopeSceneType.E_TaFang || !TakeTurn(nId, n)))
            return;

        ResouceLoadManager.Instance.LoadObj(HurtFontPath, m_aHurtFont)?.Require<HurtFontTween>().Show(vPos, fValue, n, strDes);
    }

    public MonsterHP? HeadBarOf(int nID)
    {
        foreach (var bar in ltMonsterHP)
        {
            if (bar.nID == nID)
                return bar;
        }

        return null;
    }

    public void ShowMonsterHP(int nID, T_Camp eCamp, bool bEnemyWave, Vector2 vPos, float fCurHP, float fMaxHP)
    {
        var path = eCamp == T_Camp.Player ? strSelfMonsterHPPath : strMonsterHPPath;
        if (ltMonsterHP.Spawn(path, m_aMonsterHPParent) is not { } bar)
            return;

        (bar.nID, bar.bEnemyWave) = (nID, bEnemyWave);
        bar.Show(vPos, fCurHP / fMaxHP, m_aMonsterHPParent, m_aMiniMapBG);
    }

    public void SetMonsterHP(int nID, Vector2 vPos, float fCurHP, float fMaxHP) =>
        HeadBarOf(nID)?.Show(vPos, fCurHP / fMaxHP, m_aMonsterHPParent, m_aMiniMapBG);

    public void DelMonsterHP(int nID) => ltMonsterHP.Return(HeadBarOf(nID));

    public void ShowItemName(int nID, string strName, T_Quality eQua, Vector2 vPos)
    {
        if (ltItemNameDev.Spawn(ItemNameDev.TemplatePath, m_aMonsterHPParent) is not { } label)
            return;

        label.Init(nID, strName, eQua);
        label.Show(vPos);
    }

    public void SetItemName(int nID, Vector2 vPos) => LabelOf(nID)?.Show(vPos);

    public void DelItemName(int nID) => ltItemNameDev.Return(LabelOf(nID));

    public void ShowPetTalk(string strTalk)
    {
        m_aPetTalk.Active = true;
        m_aTalkText.Text = strTalk;
        Schedule(ClosePetTalk, TalkTime);
    }

    public void ClosePetTalk() => m_aPetTalk.Active = false;

    public void SetPetTalkPos(Vector2 vPos) => m_aPetTalk.Rect.HangOver(vPos, TalkLift);

    private ItemNameDev? LabelOf(int id)
    {
        foreach (var label in ltItemNameDev)
        {
            if (label.nID == id)
                return label;
        }

        return null;
    }

    /// <summary>False when the actor showed a number of this kind only a moment ago.</summary>
    private bool TakeTurn(int id, HurtType kind)
    {
        if (id <= 0)
            return true;

        var shownAt = kind == HurtType.E_Add ? m_mapAddHurtVauleTime : m_mapSubHurtVauleTime;
        if (shownAt.TryGetValue(id, out var time) && Clock.Time - time < fHurtInvitTime)
            return false;

        shownAt[id] = Clock.Time;
        return true;
    }
}
