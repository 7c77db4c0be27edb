/*
 * Init creates the login window's logic, hands it this scene so its buttons can call back, then
 * opens it and schedules the loading screen to close. A button leads to GoTo, which records the
 * mode, releases the scene and loads the chosen lobby.
 */
namespace Qorv.Game.Framework;

/// <summary>The login scene, which offers the single-player lobby and the networked one.</summary>
public sealed class LoginSceneLogic : LogicSceneBase
{
    private const float LoadingScreenTime = 1;

    public LoginUILogic? m_aLoginUILogic;

    public override void Init()
    {
        base.Init();
        m_aLoginUILogic = new LoginUILogic { m_aSceneLogic = this };
        m_aLoginUILogic.Init();
        m_aLoginUILogic.Open();
        Schedule(CloseLoaing, LoadingScreenTime);
    }

    /// <summary>Closes the loading screen.</summary>
    public void CloseLoaing() => UIManager.Instance.OnOpenLoading(false);

    public override void Release()
    {
        RemoveMsgReceived();
        m_aLoginUILogic?.Release();
        EngineFactory.EnemyPool.DestroyAll();
    }

    public void GoToOneScene() => GoTo("Lobby", networked: false);

    public void GoToTwoScene() => GoTo("Lobby2", networked: true);

    private void GoTo(string scene, bool networked)
    {
        PublicConst.bNetWorking = networked;
        // Release runs while this scene is still current, emptying EnemyPool before the loading
        // screen opens and the next scene loads.
        Release();
        UIManager.Instance.OnOpenLoading(true);
        Log.Information("Opdddd");
        Scene.Load(scene);
    }
}
