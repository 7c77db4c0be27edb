namespace Qorv.Game.Actors;

/// <summary>The kind of an actor, whichever side it is on.</summary>
public enum T_PlayerType { E_None, Player, Enemy, Summon, Scene }
