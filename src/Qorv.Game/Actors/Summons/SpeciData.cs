namespace Qorv.Game.Actors;

/// <summary>What a summon's hits give its owner. Only life steal has an effect.</summary>
public class SpeciData
{
    public T_BaseCharacterAttribute eType;
    public float fValue;
}
