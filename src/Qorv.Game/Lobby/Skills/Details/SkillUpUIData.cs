namespace Qorv.Game.Lobby;

/// <summary>A skill in detail. On the skill page it also sells levels and deploys the skill.</summary>
public sealed class SkillUpUIData : Component
{
    private const int LoadoutSize = 5;
    private const int PressesBeforeHint = 3;
    private const float TipDuration = 1;
    private const string LevelUpSound = "Prefer/Sound/UI/upgrade";

    /// <summary>The deploy button was pressed: the skill, and the index of the first free slot.</summary>
    public Action<SkillData, int>? OnShangZhengClickEvent;

    public Label m_aSkillName = null!;
    public Label m_aSkillQuaText = null!;
    public Picture m_aIcon = null!;
    public Label m_aSkillDes = null!;
    public Label m_aSkillSpDes = null!;
    public List<Label> ltSkillAdd = [];
    public Node? m_aSkillUpObj;
    public Label? m_aSkillUpGoldText;

    /// <summary>One for each quality.</summary>
    public List<Node> ltSkillUpEffect = [];

    /// <summary>The deploy button.</summary>
    public Node? m_aShangzheng;

    /// <summary>The deploy button's marker.</summary>
    public Node? m_aShangzhengTips;

    public Node? m_aTipsGameObjet;
    public Label? m_aTipsText;

    public SkillData m_aSkillData = null!;
    public int nSkilSN;
    public int nLv;

    /// <summary>The cards held, which is the highest level that can be bought.</summary>
    public int nCardNum;

    public bool bFullLv;
    public T_Quality m_eQuality;

    /// <summary>The price of one level.</summary>
    public int nSkillUpGold;

    /// <summary>The levels that the next press buys.</summary>
    public int nCanUpLv;

    public float fPressTime;

    /// <summary>The time between purchases while the button is held.</summary>
    public float fPressInvit = 0.1f;

    public bool bShowTips;
    public float fShowTipsTime;
    public int nClickCount;

    /// <summary>The present press has bought levels, so to be short of more is no failure.</summary>
    private bool pressPaidOff;

    private static GameData Profile => GameData.Instance;

    /// <summary>The first free slot of the loadout in use; negative when it is full.</summary>
    private static int FreeSlot =>
        Profile.GetCurSelectSkill() is not { } loadout ? -1 : loadout.Count < LoadoutSize ? loadout.Count : loadout.IndexOf(0);

    public void SetData(SkillData skill)
    {
        (m_aSkillData, nSkilSN, m_eQuality) = (skill, skill.nSN, skill.m_eQuality);
        nLv = LobbySkillButton.LevelsAreIgnored ? 1 : Profile.GetSkillLvBySN(nSkilSN);
        bFullLv = Profile.SkillIsFullLevel(nSkilSN);
        nCardNum = Profile.GetSkillCardNumBySN(nSkilSN);
        nSkillUpGold = AllSkillData.Instance.m_aConfigData.ltSkillUPGold[(int)m_eQuality];
        nCanUpLv = nCardNum - nLv;
        if (Profile.GoldNum < nCanUpLv * nSkillUpGold)
            nCanUpLv = (int)(Profile.GoldNum / nSkillUpGold);

        m_aSkillName.Text = skill.m_strSkillName;
        m_aSkillQuaText.Text = MyTools.GetQuality(m_eQuality);
        m_aSkillDes.Text = MyTools.GetSkillUpDataDescribe(skill, nLv);
        m_aSkillSpDes.Text = skill.strSPDescribe;
        m_aIcon.Sprite = Sprites.At(skill.SkillIconPath);
        ltSkillAdd.ForEach(line => line.Node.Active = false);

        m_aTipsGameObjet?.Active = false;
        m_aShangzheng?.Active = FreeSlot >= 0;
        m_aShangzhengTips?.Active = FreeSlot >= 0;
        m_aSkillUpObj?.Active = !bFullLv;
        m_aSkillUpGoldText?.Node.Active = nCanUpLv > 0;
        m_aSkillUpGoldText?.Text = $"{nSkillUpGold * nCanUpLv}金币";
    }

    public void SkillUpButtonDown()
    {
        (fPressTime, pressPaidOff) = (0, nCanUpLv > 0);
        SkillUp();
        if (++nClickCount >= PressesBeforeHint)
            ShowTips(true, "长按可连续升级");
    }

    /// <summary>Every frame while the upgrade button is held.</summary>
    public void SkillUpButtonPressedValue(float _)
    {
        fPressTime += PublicConst.fDeltaTime;
        if (fPressTime < fPressInvit)
            return;

        fPressTime -= fPressInvit;
        if (nCanUpLv > 0 || !pressPaidOff)
            SkillUp();
    }

    public void SkillUpButtonUp() => fPressTime = 0;

    /// <summary>A press that does not count toward the hint about holding.</summary>
    public void SkillUpButtonDownNew() => SkillUp();

    /// <summary>Buys every level that the cards allow and the gold pays for.</summary>
    public void SkillUp()
    {
        if (nCanUpLv <= 0)
        {
            ShowTips(true, nLv == nCardNum ? "技能卡不足" : "金币不足");
            return;
        }

        var effect = ltSkillUpEffect[(int)m_eQuality];
        effect.Active = false;
        effect.Active = true;
        AudioManager.Instance.PlaySound(LevelUpSound);
        Profile.SubGoldNum(nCanUpLv * nSkillUpGold);
        Profile.AddSkillLvUp(nSkilSN, nCanUpLv);
        CommandManager.Instance.VQueueCommand(new Cmd_RefreshSkillOrPet());
        SetData(m_aSkillData);
    }

    /// <summary>The deploy button.</summary>
    public void OnClickShangZhengBtn() => OnShangZhengClickEvent?.Invoke(m_aSkillData, Math.Max(FreeSlot, 0));

    public void ShowTips(bool bShow, string text)
    {
        bShowTips = bShow;
        m_aTipsGameObjet?.Active = bShow;
        m_aTipsText?.Text = text;
    }

    protected override void OnEnabled()
    {
        nClickCount = 0;
        ltSkillUpEffect.ForEach(effect => effect.Active = false);
    }

    protected override void OnFrame()
    {
        if (!bShowTips)
            return;

        fShowTipsTime += PublicConst.fDeltaTime;
        if (fShowTipsTime <= TipDuration)
            return;

        fShowTipsTime = 0;
        ShowTips(false, "");
    }
}
