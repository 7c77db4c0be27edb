namespace Qorv.Game.Actors;

/// <summary>How one hit turned out.</summary>
public class HurtAgs
{
    /// <summary>The attacker's id.</summary>
    public int nHurtId;

    public bool bCrit;

    /// <summary>The target dodged.</summary>
    public bool bMiss;

    /// <summary>The hit kills at once.</summary>
    public bool bMiaoSha;

    /// <summary>The target's chance of invincibility voided the hit.</summary>
    public bool bWudi;

    /// <summary>The damage dealt. A hit that was dodged, voided or refused still holds the value asked for.</summary>
    public float fActiveHurt;
}
