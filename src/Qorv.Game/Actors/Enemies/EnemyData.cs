namespace Qorv.Game.Actors;

/// <summary>The attributes and buffs of an enemy or of the scene pawn.</summary>
public class EnemyData(ControlBase aControlBase) : BaseData(aControlBase)
{
    public EnemyControl? m_aEnemyControl = aControlBase as EnemyControl;
}
