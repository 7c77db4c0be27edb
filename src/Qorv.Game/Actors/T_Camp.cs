namespace Qorv.Game.Actors;

/// <summary>
/// An actor's side. Any two that differ are foes; in a free-for-all each fighter has a number of its own from 10 to 39.
/// </summary>
public enum T_Camp
{
    E_None = 0,
    Player = 1,
    Enemy = 2,
    Neutrality = 3,
    Scene = 4,
}
