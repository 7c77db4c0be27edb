namespace Qorv.Game.BattleUi;

/// <summary>The card of an offered buff or talent.</summary>
public sealed class BuffDescribe : Component
{
    public Action<BuffDataRealBase, int>? SelectCallBack;
    public Label m_aName = null!, m_aDescribe = null!;

    /// <summary>The buff's icon.</summary>
    public Picture m_aQuality = null!;

    /// <summary>The frame, which shows the quality.</summary>
    public Picture? m_aKuangSprite;

    /// <summary>Shows the skill that a talent is bound to.</summary>
    public Node m_aSkillObj = null!;

    public Picture m_aSkillIcon = null!;

    /// <summary>How many talents that skill has, of how many it may.</summary>
    public Label m_aNewBuffText = null!;

    public BuffDataRealBase? m_aBuffDataBase;

    /// <summary>0 for a buff that is bound to no skill.</summary>
    public int m_nSkillSN;

    public void SetData(BuffDataRealBase aBuffDataBase, Action<BuffDataRealBase, int>? _CallBack, int nSkillSN)
    {
        (m_aBuffDataBase, SelectCallBack, m_nSkillSN) = (aBuffDataBase, _CallBack, nSkillSN);
        var quality = aBuffDataBase.m_eQuality;
        m_aName.Text = MyTools.GetQualityString(quality, aBuffDataBase.m_strBuffName);
        m_aDescribe.Text = aBuffDataBase.strDescribe;
        m_aQuality.Sprite = Sprites.At(aBuffDataBase.IconPath);
        m_aKuangSprite?.Sprite = Sprites.BuffFrame(quality);

        var isBound = aBuffDataBase.m_eT_BuffCopeType == T_BuffCopeType.E_NewNormal;
        m_aSkillObj.Active = m_aNewBuffText.Node.Active = isBound;
        if (isBound && aBuffDataBase is NewNormalBuffData talent)
            ShowBoundSkill(talent);
    }

    /// <summary>The card was tapped.</summary>
    public void OnButtonCall1()
    {
        if (m_aBuffDataBase is not null)
            SelectCallBack?.Invoke(m_aBuffDataBase, m_nSkillSN);
    }

    /// <summary>An action for a card that is only to be looked at.</summary>
    public void OnButtonCall() { }

    private void ShowBoundSkill(NewNormalBuffData talent)
    {
        var held = PlayerManager.Instance.m_aPlayerControl?.GetSkillBySN(m_nSkillSN);
        m_aNewBuffText.Text = held is null ? "" : $"{held.GetAllBuffCount()}/{PublicConst.NewBuffCount}";
        if (AllSkillData.Instance.GetSkillDataBySN(m_nSkillSN) is { } record)
            m_aSkillIcon.Sprite = Sprites.At(record.SkillIconPath);
        if (talent.m_eNewNormalBuff == T_NewNormalBuff.E_AddSkillFixValue)
            m_aDescribe.Text = NumberText.Format(talent.strDescribe, talent.m_fBuffValue);
    }
}
