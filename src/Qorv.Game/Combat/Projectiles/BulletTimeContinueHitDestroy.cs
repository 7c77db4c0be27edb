namespace Qorv.Game.Combat;

/// <summary>A projectile that ends at a hit like any other, or else when its time runs out.</summary>
public class BulletTimeContinueHitDestroy : BulletBase
{
    public float fAllContinueTime = 5;

    /// <summary>The lifetime of this flight, talents included.</summary>
    public float m_fAllContinueTime = 5;

    public float fCurTime;

    public override void Init()
    {
        base.Init();
        m_fAllContinueTime = Prolonged(fAllContinueTime);
    }

    public override void Release()
    {
        base.Release();
        fCurTime = 0;
    }

    protected override void OnFrame()
    {
        fCurTime += PublicConst.fDeltaTime;
        if (fCurTime >= m_fAllContinueTime)
            DoDestroy();
    }
}
