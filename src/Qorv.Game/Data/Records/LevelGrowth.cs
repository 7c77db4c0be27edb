namespace Qorv.Game.Data;

/// <summary>A value that grows in equal steps with a level. Level 1 has the start value.</summary>
public abstract class LevelGrowth
{
    /// <summary>The growth per level, as <see cref="RefreshStep"/> last worked it out.</summary>
    public float fStep;

    /// <summary>The number of steps from the start value to the end value. With none, the value stays at its start.</summary>
    public int nCount;

    public float fEndValue;
    public float fStartValue;

    /// <summary>Works out <see cref="fStep"/>, stores it and returns it.</summary>
    public float RefreshStep() => fStep = MyTools.GetUpStep(fStartValue, fEndValue, nCount);

    /// <summary>The value at a level. Refreshes the step.</summary>
    public float ValueAt(int level) => RefreshStep() * (level - 1) + fStartValue;
}
