namespace Qorv.Game.BattleUi;

/// <summary>A window that holds the battle's time still for as long as it is open.</summary>
public abstract class PausingWindow<TView>(string templatePath, E_UIWindow_Level level) : WindowLogic<TView>(templatePath, level)
    where TView : Component
{
    public override void OnUIOpen()
    {
        base.OnUIOpen();
        CommandManager.Instance.VTriggerCommand(new Cmd_PauseGame { nPause = 1 });
    }

    public override void Close()
    {
        var heldPause = m_bOpen;
        base.Close();
        if (heldPause)
            CommandManager.Instance.VTriggerCommand(new Cmd_PauseGame { nPause = -1 });
    }
}
