namespace Qorv.Game.Lobby;

/// <summary>A skill as a card, wherever skills are listed. It also has faces for a few rewards.</summary>
public sealed class LobbySkillButton : LoopScrollItemBase
{
    public const string TemplatePath = "Prefer/UI/SkillUI/SkillCard";

    private const string UsualUnlockText = "该技能通过闯关随机获得！\n技能描述：";

    /// <summary>For windows that place cards themselves.</summary>
    public Action<LobbySkillButton>? OnUserButtonEvent;

    public Picture m_aIcon = null!;
    public Picture m_aIconSmall = null!;
    public Label m_aName = null!;
    public Label m_aDes = null!;
    public Node m_aUseButton = null!;
    public Node m_aLock = null!;

    /// <summary>The quality frame.</summary>
    public Picture m_aKuang = null!;

    public Picture? m_aUpSprite;
    public Picture? m_aSliderSprite;
    public Slider? m_aSlider;
    public Label? m_aSkillLv;
    public Node? m_aSkillUpTips;
    public Label? m_aSkillUpText;

    // A template has all four of these or none
    public Picture? m_aSkillBG;
    public Picture? m_aPetBG;
    public Picture? m_aGoldBG;
    public Label? m_aGoldText;

    /// <summary>A skill's serial number, or an item code.</summary>
    public int m_nSN;

    public SkillData? m_aSkillData;
    public bool bLock;
    public int nLv;
    public int nCardNum;

    /// <summary>The row that a list has bound this card to.</summary>
    public SkillItemData? m_aSkillItemData { get; private set; }

    /// <summary>In the brawl and in tower defence every skill is of level 1.</summary>
    public static bool LevelsAreIgnored => PublicConst.m_eCurSceneType is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_TaFang;

    private static bool LevelsAreFull =>
        PublicConst.m_eCurSceneType == T_CopeSceneType.E_Normal && RandomEventManager.Instance.HasKey(T_Globe_Event.E_SkillFull);

    public override void ScrollCellContent(object? obj)
    {
        m_aSkillItemData = obj as SkillItemData;
        if (m_aSkillItemData is { } row)
            SetData(row.nSN, !row.bUnLock);
    }

    /// <summary>Shows a skill by its serial number, or partner debris by its item code.</summary>
    public void SetData(int nSN, bool locked)
    {
        m_nSN = nSN;
        if (nSN < PublicConst.SkillSNStart)
        {
            m_aSkillUpTips?.Active = false;
            SetPetData(nSN);
        }
        else if (AllSkillData.Instance.GetSkillDataBySN(nSN) is { } skill)
        {
            SetData(skill, locked);
        }
    }

    public void SetData(SkillData skill, bool locked)
    {
        ShowFace(m_aSkillBG, skill.SkillIconPath, skill.m_strSkillName);
        m_aIconSmall.Sprite = m_aIcon.Sprite;
        m_aSkillData = skill;
        m_aLock.Active = bLock = locked;
        ShowKuan(skill.m_eQuality);
        ShowUpSprite(skill.m_eQuality);
        ShowSliderSprite(skill.m_eQuality);
        ShowLevel(skill, LevelsAreIgnored ? 1 : LevelsAreFull ? skill.MaxLevel : GameData.Instance.GetSkillLvBySN(skill.nSN));
    }

    /// <summary>The face of partner debris.</summary>
    public void SetPetData(int nSN) =>
        ShowItem(m_aPetBG, new ItemFace(MyTools.GetPetSuiPianName(nSN), MyTools.GetPetSuiPianPath(nSN)), "一枚伙计碎片");

    public void SetGoldData(int nGold)
    {
        ShowItem(m_aGoldBG, ItemFace.OrBlank(PublicConst.JinbiKaSN), "");
        m_aGoldText?.Text = NumberText.Format(StringData.daoju_6, nGold);
    }

    /// <summary>The face of hero debris.</summary>
    public void SetHeroData() => ShowItem(m_aPetBG, ItemFace.OrBlank(PublicConst.HeroDebrisSN), "一枚冒险家碎片");

    /// <summary>The face of the prank card.</summary>
    public void SetSPData() => ShowItem(m_aSkillBG, ItemFace.OrBlank(PublicConst.DaodanKaSN), "一张捣蛋卡");

    /// <summary>Shows (true) or hides the lock's overlay, and leaves <see cref="bLock"/> as it is.</summary>
    public void HideLock(bool bShow) => m_aLock.Active = bShow;

    /// <summary>Follows a change of the profile.</summary>
    public void RefreshSkillData()
    {
        if (m_aSkillData is { } skill)
            ShowLevel(skill, PublicConst.m_eCurSceneType == T_CopeSceneType.E_Daluandou ? 1 : GameData.Instance.GetSkillLvBySN(skill.nSN));
    }

    public void ShowSkillUpTips()
    {
        m_aSkillUpTips?.Active = !bLock && !LevelsAreIgnored && nLv < nCardNum;
        m_aSkillUpText?.Text = $"{nCardNum}";
    }

    public void ShowSkillLv(int nSN, int level) => m_aSlider?.Value = (float)level / MyTools.GetSkillFullLv(nSN);

    /// <summary>Shows the frame of a quality.</summary>
    public void ShowKuan(T_Quality quality) => m_aKuang.Sprite = Sprites.CardFrame(quality);

    public void ShowUpSprite(T_Quality quality) => m_aUpSprite?.Sprite = Sprites.UpgradeArrow(quality);

    public void ShowSliderSprite(T_Quality quality) => m_aSliderSprite?.Sprite = Sprites.LevelFill(quality);

    public void ButtonClick() => m_aUseButton.Active = true;

    public void UseButtonOnClick()
    {
        OnClickScrollItemCallEvent?.Invoke(this);
        OnUserButtonEvent?.Invoke(this);
    }

    /// <summary>Tells how the skill is unlocked.</summary>
    public void LockButtonClick()
    {
        if (m_aSkillData is not { } skill)
            return;

        var how = string.IsNullOrEmpty(skill.strUnLocktDescribe) ? UsualUnlockText : skill.strUnLocktDescribe;
        UIManager.Instance.OpenMessageBoxOne(how + MyTools.GetSkillShortDescribe(skill, 1), null);
    }

    private void ShowLevel(SkillData skill, int level)
    {
        (nLv, nCardNum) = (level, GameData.Instance.GetSkillCardNumBySN(skill.nSN));
        m_aDes.Text = MyTools.GetSkillShortDescribe(skill, level);
        m_aSkillLv?.Text = $"Lv.{level}";
        ShowSkillLv(skill.nSN, level);
        ShowSkillUpTips();
    }

    private void ShowItem(Picture? background, ItemFace item, string description)
    {
        ShowFace(background, item.Icon, item.Name);
        m_aDes.Text = description;
        ShowKuan(T_Quality.E_Lev4);
    }

    private void ShowFace(Picture? background, string? icon, string name)
    {
        m_aIcon.Sprite = Sprites.At(icon);
        m_aName.Text = name;
        if (m_aSkillBG is null)
            return;

        foreach (var face in new[] { m_aSkillBG, m_aPetBG, m_aGoldBG })
            face?.Node.Active = face == background;
        m_aGoldText?.Node.Active = background == m_aGoldBG;
        m_aDes.Node.Active = background != m_aGoldBG;
    }
}
