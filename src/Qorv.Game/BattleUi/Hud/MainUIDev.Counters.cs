namespace Qorv.Game.BattleUi;

// Bars, counters and lines of text.
public sealed partial class MainUIDev
{
    public Slider m_PlayerHP = null!, m_PlayerMP = null!, m_BossHP = null!;
    public Label m_aPlayerHPText = null!, m_aPlayerMPText = null!, m_BossHPText = null!;

    /// <summary>The boss panel.</summary>
    public Node m_aBossHP = null!;

    public Label m_aBossName = null!;
    public IconComDev m_aBossIcon = null!;
    public Label m_aAttack = null!, m_aDefense = null!;

    /// <summary>The count of magic stones.</summary>
    public Label m_aMoshiText = null!;

    public Label m_aLayer = null!;

    /// <summary>Tower defence's banner, which fades, and its layer text, which stays.</summary>
    public Label m_aTaFangLayer = null!, m_aTaFangCurLayer = null!;

    /// <summary>The fighters left in the brawl, or the hero's deaths in the hook brawl.</summary>
    public Label m_aShengyu = null!;

    /// <summary>The hero's kills.</summary>
    public Label m_aJisha = null!;

    public Label m_aRankText = null!;

    /// <summary>The room's clock.</summary>
    public Label m_aIimitedTimeName1 = null!, m_aIimitedTimeValue1 = null!;

    /// <summary>The zone's clock.</summary>
    public Label m_aIimitedTimeName2 = null!, m_aIimitedTimeValue2 = null!;

    public Label m_aRandomSkillText = null!;

    /// <summary>The hero's values.</summary>
    public float fpMaxHP, fpCurHP, fpMaxMP, fpCurMP;

    /// <summary>The boss's values.</summary>
    public float fbMaxHP, fbCurHP, fbMaxMP, fbCurMP;

    /// <summary>The layer that was shown last.</summary>
    public int nLayer;

    /// <summary>The numbers that each label shows, so that a refresh makes no text unless they have changed.</summary>
    private readonly Dictionary<Label, (float, float)> shownNumbers = [];

    public void RestInitPlayerData(float fpMaxHP, float fpCurHP, float fpMaxMP, float fpCurMP) =>
        (this.fpMaxHP, this.fpCurHP, this.fpMaxMP, this.fpCurMP) = (fpMaxHP, fpCurHP, fpMaxMP, fpCurMP);

    public void InitEnemyData(float fbMaxHP, float fbCurHP, float fbMaxMP, float fbCurMP, string strName, string strIcon)
    {
        (this.fbMaxMP, this.fbCurMP) = (fbMaxMP, fbCurMP);
        SetBCurHP(fbCurHP, fbMaxHP);
        m_aBossName.Text = strName;
        m_aBossIcon.SetImage(Sprites.At(strIcon));
    }

    public void SetPMaxHP(float fValue) => fpMaxHP = fValue;

    public void SetPMaxMP(float fValue) => fpMaxMP = fValue;

    public void SetPCurHP(float fValue) => ShowShare(m_PlayerHP, m_aPlayerHPText, fpCurHP = fValue, fpMaxHP);

    public void SetPCurMP(float fValue) => ShowShare(m_PlayerMP, m_aPlayerMPText, fpCurMP = fValue, fpMaxMP);

    public void SetBCurHP(float fValue, float _MaxHp) => ShowShare(m_BossHP, m_BossHPText, fbCurHP = fValue, fbMaxHP = _MaxHp);

    public void ShowBossHP(bool bShow) => m_aBossHP.Active = bShow;

    public void SetAttack(float fValue) => ShowAmount(m_aAttack, fValue);

    public void SetDefense(float fValue) => ShowAmount(m_aDefense, fValue);

    /// <summary>Shows the count of magic stones.</summary>
    public void SetMoShie(int nValue) => ShowCount(m_aMoshiText, nValue);

    /// <summary>Shows the fighters left in the brawl, or the hero's deaths in the hook brawl.</summary>
    public void SetShengyuNum(int nValue)
    {
        if (Mode == T_CopeSceneType.E_Daluandou)
            ShowCount(m_aShengyu, nValue, StringData.daluandou_1);
        else if (Mode == T_CopeSceneType.E_Goufei)
            ShowCount(m_aShengyu, nValue, StringData.goufei_1);
    }

    /// <summary>Shows the hero's kills.</summary>
    public void SetJiSha(int nValue) => ShowCount(m_aJisha, nValue, StringData.daluandou_2);

    /// <summary>Shows the whole seconds left on the two clocks.</summary>
    public void SetIimitedTime(float fTime1, float fTime2)
    {
        ShowCount(m_aIimitedTimeValue1, (int)fTime1);
        ShowCount(m_aIimitedTimeValue2, (int)fTime2);
    }

    /// <summary>Shows the ranking of the hook brawl.</summary>
    public void SetGouFeiRank(string strRank) => m_aRankText.Text = strRank;

    public void ShowKillTips(string strKillerName, string strBeKilledName) =>
        m_aDaluandouKillTipsDev.ShowKillTips(strKillerName, strBeKilledName);

    public void SetLayer(int nLayer)
    {
        this.nLayer = nLayer;
        m_aLayer.Text = m_aTaFangLayer.Text = m_aTaFangCurLayer.Text = Localization.Format("IDS_Lobby_chuangguan_13", nLayer);
    }

    /// <summary>Shows tower defence's banner anew.</summary>
    public void SetTaFangLayerActive()
    {
        var banner = m_aTaFangLayer.Node.Parent!.Require<Picture>();
        banner.Node.Active = false;
        banner.Tint = banner.Tint with { A = 1 };
        m_aTaFangLayer.Tint = m_aTaFangLayer.Tint with { A = 1 };
        banner.Node.Active = true;
    }

    public void ShowSceneRandomSkill(BaseSkill? aSkill)
    {
        ShowHolderOf(m_aRandomSkillText, aSkill is not null);
        if (aSkill is not null)
            m_aRandomSkillText.Text = NumberText.Format(StringData.suijijineng_1, aSkill.m_aSkillData.m_strSkillName);
    }

    private void ShowShare(Slider bar, Label label, float value, float maximum)
    {
        bar.Value = value / maximum;
        if (Changes(label, MathF.Ceiling(value), maximum))
            label.Text = MyTools.GetNumString(value) + "/" + MyTools.GetNumString(maximum);
    }

    private void ShowAmount(Label label, float amount)
    {
        if (Changes(label, amount))
            label.Text = MyTools.GetNumString(amount);
    }

    private void ShowCount(Label label, int count, string pattern = "{0}")
    {
        if (Changes(label, count))
            label.Text = NumberText.Format(pattern, count);
    }

    private bool Changes(Label label, float first, float second = 0)
    {
        if (shownNumbers.TryGetValue(label, out var shown) && shown == (first, second))
            return false;

        shownNumbers[label] = (first, second);
        return true;
    }
}
