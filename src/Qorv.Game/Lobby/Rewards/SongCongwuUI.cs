namespace Qorv.Game.Lobby;

/// <summary>The card that presents a partner as a gift (song congwu).</summary>
public sealed class SongCongwuUI() : WindowLogic<SongCongwuUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_PopUI)
{
    public const string TemplatePath = "Prefer/UI/SongCongwuUI";

    public PetData m_aPetData = null!;
    public string m_strDes = "";
    public string m_strTitip = "";

    /// <summary>The text on the card of a partner who has just been won.</summary>
    public static string Introduction(PetData partner) => $"{partner.m_strPetName}\n\n{partner.strDescribe}\n{partner.strDescribe1}";

    public void SetData(PetData aPetData, string strDes, string strTitip) =>
        (m_aPetData, m_strDes, m_strTitip) = (aPetData, strDes, strTitip);

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.SetData(m_aPetData, m_strDes, m_strTitip);
    }

    /// <summary>Closing a new player's gift begins the tutorial.</summary>
    public void OnButtonEvent()
    {
        if (PublicConst.m_eCurGuideStep == T_GuideStep.E_SongPet)
            CommandManager.Instance.VQueueCommand(new Cmd_OnChangeGuideStep { bOpen = true, eStep = T_GuideStep.E_Start });

        // Each gift has a logic of its own, so nobody will open this one again.
        Release();
    }

    protected override void Subscribe() => m_UIDev.OnButtonEvent = OnButtonEvent;
}
