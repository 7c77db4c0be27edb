/*
 * Covers a change of scene, keeping PublicConst.bShowLoading true from each opening until the
 * close.
 */
namespace Qorv.Game.Framework;

/// <summary>The loading screen, which covers a change of scene.</summary>
public sealed class LoadingUI() : WindowLogic<LoadingUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Loading)
{
    public const string TemplatePath = "Prefer/UI/Loading";

    public string? Tips;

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

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        // The base Open leads here, so the tip is set before bShowLoading turns true.
        m_UIDev.m_aTips.Text = AllSkillData.Instance.GetTips();
    }
}
