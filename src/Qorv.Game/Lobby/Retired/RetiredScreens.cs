namespace Qorv.Game.Lobby;

// Earlier screens of the lobby. Nothing makes or opens them, and they have no layouts.

/// <summary>The earlier main screen, which <see cref="LobbyUINewLogic"/> replaces.</summary>
public sealed class NewLobbyUI : UILogicBase;

/// <summary>The view of the earlier main screen.</summary>
public sealed class NewLobbyUIDev : UIDevBase;

/// <summary>The earlier page that held the stage run, the challenges and the worlds under tabs.</summary>
public sealed class LobbyBattleUIDev : UIDevBase;

/// <summary>A stage's button on that page.</summary>
public sealed class CopeSceneButton : Component;

/// <summary>The earlier stage-run page, which listed what each layer unlocks.</summary>
public sealed class LobbyChuangGuanUILogic : UILogicBase;

/// <summary>The view of the earlier stage-run page.</summary>
public sealed class LobbyChuangGuanDev : UIDevBase;

/// <summary>A row of that page: one entry of the unlock table.</summary>
public sealed record ChuangGuanUnLockData(DataNode Entry);

/// <summary>The cell that showed such a row.</summary>
public sealed class ChuangGuangUnLockItemDev : Component;
