namespace Qorv.Game.Combat;

/// <summary>The properties of an actor's hook.</summary>
public sealed class RouGouAgs
{
    /// <summary>The length, in segments.</summary>
    public int nLen;

    public float fForWardMoveSpeed;
    public float fHeadScale;

    /// <summary>Damage added to each hit.</summary>
    public float fHurtScale;

    public RouGouAgs()
    {
    }

    public RouGouAgs(RouGouAgs other)
    {
        nLen = other.nLen;
        fForWardMoveSpeed = other.fForWardMoveSpeed;
        fHeadScale = other.fHeadScale;
        fHurtScale = other.fHurtScale;
    }
}
