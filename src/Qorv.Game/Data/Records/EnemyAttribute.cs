namespace Qorv.Game.Data;

/// <summary>An attribute with a value.</summary>
public sealed class EnemyAttribute
{
    public T_BaseCharacterAttribute m_eType;
    public float fValue;
}
