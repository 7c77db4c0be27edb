namespace Qorv.Game.Combat;

/// <summary>What the talents of one kind on one skill amount to.</summary>
public class NewNormalBuffValue
{
    public float fValue;

    /// <summary>Amounts are added, not multiplied. The first talent of the kind decides.</summary>
    public bool bAdd = true;

    public readonly Dictionary<T_BaseCharacterAttribute, SubNewNormalBuffValue> mapCharacterAttribute = [];

    /// <summary>Takes in one more talent. A multiplied kind holds the whole factor: 0.2 and 0.5 give 1.8.</summary>
    public void Accumulate(float amount) => fValue = bAdd ? fValue + amount : (1 + amount) * (MyTools.IsZero(fValue) ? 1 : fValue);
}

/// <summary>A talent kind's amount for the skill's buffs on one attribute. These always add up.</summary>
public class SubNewNormalBuffValue
{
    public float fValue;
    public bool bAdd = true;
}
