namespace Qorv.Game.Data;

/// <summary>One entry of a map from a number to an amount.</summary>
public sealed class KeyValue
{
    public int m_nKey;
    public float m_nValue;
}
