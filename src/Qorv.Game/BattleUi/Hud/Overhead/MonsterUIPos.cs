namespace Qorv.Game.BattleUi;

/// <summary>Ties a part of the HUD to an actor's id, and does nothing else.</summary>
public sealed class MonsterUIPos : Component
{
    public int nID;
}
