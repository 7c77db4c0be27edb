namespace Qorv.Game.Data;

/// <summary>An attribute bonus that lasts for one hit.</summary>
public sealed class SkillSpeicAttributeData
{
    public T_BaseCharacterAttribute m_eCharacterAttribute;
    public float fValue;
}
