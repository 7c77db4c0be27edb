namespace Qorv.Game.Framework;

/// <summary>The loading screen, which covers a change of scene.</summary>
public sealed class LoadingUI : UILogicBase
{
    public const string TemplatePath = "Prefer/UI/Loading";

    public LoadingUIDev m_UIDev = null!;
    public string? Tips;

    public override void Init()
    {
        base.Init();
        m_eLevel = E_UIWindow_Level.E_UIWindow_Level_Loading;
        UI_PATH = TemplatePath;
    }

    public override void Open()
    {
        base.Open();
        PublicConst.bShowLoading = true;
    }

    public override void Close()
    {
        base.Close();
        PublicConst.bShowLoading = false;
    }

    public override void InitLoadSucceeObj()
    {
        base.InitLoadSucceeObj();
        m_UIDev = View<LoadingUIDev>();
    }

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.m_aTips.Text = AllSkillData.Instance.GetTips();
    }
}
