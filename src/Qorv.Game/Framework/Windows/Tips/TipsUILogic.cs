namespace Qorv.Game.Framework;

/// <summary>The tips layer. It opens once and stays, showing the short texts that arrive on the command bus.</summary>
public sealed class TipsUILogic() : WindowLogic<TipsUIDev>(TemplatePath, E_UIWindow_Level.E_UIWindow_Level_Loading)
{
    public const string TemplatePath = "Prefer/UI/TipsUI";

    protected override CommandListener[] Listeners =>
    [
        (OnHandle_MidTips, CommandType.CmdType_MidTips),
        (OnHandle_ChengJiuTips, CommandType.CmdType_ChengJiuTips),
    ];

    public void OnHandle_MidTips(IEngineCommandData cmd) => m_UIDev?.ShowMidTips(((Cmd_MidTips)cmd).str);

    public void OnHandle_ChengJiuTips(IEngineCommandData cmd) => m_UIDev?.ShowChengJiuTips(((Cmd_ChengJiuTips)cmd).str);
}
