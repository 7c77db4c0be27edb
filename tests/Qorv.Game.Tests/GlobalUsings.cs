global using Qorv.Dev.Harness;
global using Qorv.Game.Actors;
global using Qorv.Game.Battle;
global using Qorv.Game.BattleUi;
global using Qorv.Game.Combat;
global using Qorv.Game.Data;
global using Qorv.Game.Framework;
global using Qorv.Game.Lobby;
global using static Qorv.Game.Tests.Shortcuts;
