namespace Qorv.Game.Actors;

/// <summary>One of the copies that a splitting boss falls into.</summary>
public class BossSplitData
{
    public string strSplitPath = "";

    /// <summary>The copy's share of the boss's base maximum HP.</summary>
    public float fHp;

    /// <summary>The copy's share of the boss's base attack.</summary>
    public float fAttack;
}
