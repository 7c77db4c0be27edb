namespace Qorv.Game.BattleUi;

/// <summary>The view of <see cref="MainGamePauseUILogic"/>.</summary>
public sealed class MainGamePauseUIDev : SwitchesDev
{
    /// <summary>The player leaves the battle.</summary>
    public Action? OnRestButtonEvent;

    public Action? OnResumeButtonEvent, OnCloseButtonEvent;

    public void OnResumeButton() => OnResumeButtonEvent?.Invoke();

    public void OnRestButton() => OnRestButtonEvent?.Invoke();

    public void OnCloseButton() => OnCloseButtonEvent?.Invoke();
}
