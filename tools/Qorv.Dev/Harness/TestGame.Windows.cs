using Qorv.Game.Framework;

namespace Qorv.Dev.Harness;

public sealed partial class TestGame
{
    /// <summary>Stays in the first scene, with its profile read and its main loop running, to try windows on their own.</summary>
    public static TestGame InFirstScene(GameSetup? setup = null)
    {
        var game = Start(setup);
        Scene.Find(nameof(Main))!.Require<Main>().CancelAllScheduled();
        Scene.Find("Title")!.Destroy();
        return game;
    }

    public bool IsOpen<T>() where T : UILogicBase => UIManager.Instance.GetUI(typeof(T)) is not null;

    /// <summary>The open window of that class; throws when there is none.</summary>
    public T Window<T>() where T : UILogicBase =>
        (T?)UIManager.Instance.GetUI(typeof(T)) ?? throw new InvalidOperationException($"{typeof(T).Name} is not open.");

    /// <summary>Waits until the message box takes clicks, then clicks OK, Yes or No.</summary>
    public void AnswerMessageBox(bool yes = true)
    {
        RunUntil(() => IsOpen<MessageBoxUI>() && Window<MessageBoxUI>().bClose, limitSeconds: 5);
        var view = Window<MessageBoxUI>().m_UIDev;
        var button = view.m_aOneBtn.Active ? view.m_aOneBtn : yes ? view.m_aYesBtn : view.m_aNoBtn;
        RunUntil(() => Pointer.PointOn(button) is not null, limitSeconds: 5);
        Click(button);
    }
}
