namespace Qorv.Game.Actors;

/// <summary>A proc: a skill that a special talent fires for the hero.</summary>
public class SpecialSkillData
{
    /// <summary>What sets it off: a hit of the normal attack, a kill or a timer.</summary>
    public T_SpecialBuff eSpecialBuff;

    public BaseSkill aSkill = null!;

    /// <summary>The chance on a hit or a kill; the period of a timer.</summary>
    public float fValue;

    /// <summary>The time since the timer last fired.</summary>
    public float fStartTime;

    /// <summary>The serial number of the talent.</summary>
    public int nSpBuffSN;
}
