namespace Qorv.Game.Actors;

/// <summary>What an actor's special talents of one kind add up to.</summary>
public class SpecialBuffDataAttribute
{
    public float m_fSpecialBuffValue;

    /// <summary>The damage factor per pierce or ricochet, set by the first talent that names one.</summary>
    public float m_fDampStepValue;

    /// <summary>The skill that the latest talent casts; 0 when it casts none.</summary>
    public int nSkillSN;
}
