using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>The view of the stage-run page.</summary>
public sealed class LobbyChuangGuanNewDev : UIDevBase
{
    public Action? OnBackEvent, OnStartGameEvent;

    /// <summary>The difficulties.</summary>
    public List<LobbyChuangGuangNewBtn> ltCope = [];

    public Label m_aGoldText = null!;

    public void Init()
    {
        m_aGoldText.Text = GoldText;
        foreach (var button in ltCope)
        {
            button.OnClickBtnEvent = StartGame;
            button.Init();
        }
    }

    /// <summary>Starts the stage with that serial number, if there is one.</summary>
    public void StartGame(int nSN)
    {
        if (StageNumbered(nSN) is not { } stage)
            return;

        Choose(stage, 0);
        OnStartGameEvent?.Invoke();
    }

    public void OnClickStartGame() => StartGame(0);

    public void OnClickBackButton() => OnBackEvent?.Invoke();
}
