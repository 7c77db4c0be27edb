namespace Qorv.Game.Combat;

/// <summary>The make of a fighter's meat hook in the hook mode.</summary>
public class RouGouAgs
{
    /// <summary>The length of the chain, in segments.</summary>
    public int nLen;

    public float fForWardMoveSpeed;
    public float fHeadScale;

    /// <summary>Damage added to each hit.</summary>
    public float fHurtScale;

    public RouGouAgs()
    {
    }

    public RouGouAgs(RouGouAgs source)
    {
        nLen = source.nLen;
        fForWardMoveSpeed = source.fForWardMoveSpeed;
        fHeadScale = source.fHeadScale;
        fHurtScale = source.fHurtScale;
    }
}
