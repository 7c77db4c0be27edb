namespace Qorv.Game.Actors;

/// <summary>The attributes and buffs of a summon or of the partner.</summary>
public class SummonData(ControlBase aControlBase) : BaseData(aControlBase)
{
    public SummonControl? m_aSummonControl = aControlBase as SummonControl;
}
