namespace Qorv.Game.Combat;

/// <summary>A projectile that passes through everything and hurts what it touches until its time runs out.</summary>
public class BulletTimeContinue : BulletBase
{
    /// <summary>The lifetime; when negative, something else must end the projectile.</summary>
    public float fAllContinueTime = 5;

    /// <summary>The lifetime of this flight, talents included.</summary>
    public float m_fAllContinueTime;

    public float fCurTime;

    public override void Init()
    {
        base.Init();
        m_fAllContinueTime = Prolonged(fAllContinueTime);
    }

    public override void Hurt(ControlBase? com) => StrikeAround(com);

    public override void Release()
    {
        base.Release();
        fCurTime = 0;
    }

    protected override void OnFrame()
    {
        if (m_fAllContinueTime < 0)
            return;

        fCurTime += PublicConst.fDeltaTime;
        if (fCurTime >= m_fAllContinueTime)
            DoDestroy();
    }
}
