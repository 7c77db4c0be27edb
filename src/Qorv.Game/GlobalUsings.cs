global using Qorv.Game.Actors;
global using Qorv.Game.Combat;
global using Qorv.Game.Data;
