namespace Qorv.Game.BattleUi;

/// <summary>The tutorial overlay. The lobby and the battle each own one; it records the steps that it has shown.</summary>
public sealed class GuideNewUILogic() : WindowLogic<GuideNewUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_LowLoading)
{
    public const string TemplatePath = "Prefer/UI/GuideUINew";

    public T_GuideStep m_eCurStep;

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    /// <summary>Shows a step, or closes the overlay, for its owner. Does nothing once the tutorial is over.</summary>
    public void Request(bool open, T_GuideStep step)
    {
        if (Profile.bGuideover)
            return;

        if (!open)
        {
            Close();
            return;
        }

        PublicConst.m_eCurGuideStep = step;
        if (bOpen)
        {
            ChangeGuideStep(step);
        }
        else
        {
            m_eCurStep = step;
            Open();
        }
    }

    public override void Open()
    {
        base.Open();

        // A step without lines has closed the overlay again before it was listed as open.
        if (!bOpen)
            UIManager.Instance.RemoveUI(this);
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        PublicConst.m_bGuideOpen = true;
        m_UIDev.Init(m_eCurStep);
    }

    public override void Close()
    {
        RecordStep();
        base.Close();
        PublicConst.m_bGuideOpen = false;
    }

    public void ChangeGuideStep(T_GuideStep eStep)
    {
        RecordStep();
        m_eCurStep = eStep;
        m_UIDev.ChangeGuideStep(eStep);
    }

    /// <summary>Goes on to the step's next line.</summary>
    public void GotoNextStep() => m_UIDev.GotoNext();

    /// <summary>The step has been played to its end.</summary>
    public void OnClickEventCb()
    {
        Profile.m_ltGuideStep.Add((int)m_eCurStep);
        Profile.bGuideover |= m_eCurStep == T_GuideStep.E_Fight2;
        GameData.Instance.SavePlayerData();
        Close();
    }

    protected override void Subscribe() => m_UIDev.OnClickEvent = OnClickEventCb;

    private void RecordStep()
    {
        if (GameData.Instance.HavGuideStep((int)m_eCurStep))
            return;

        Profile.m_ltGuideStep.Add((int)m_eCurStep);
        GameData.Instance.SavePlayerData();
    }
}
