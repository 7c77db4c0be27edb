namespace Qorv.Game.Combat;

/// <summary>The numbers of a delayed emission.</summary>
public class BulletDelayTimeData
{
    public string? strObjPath;

    /// <summary>Emits after <see cref="fDestoryTime"/>; otherwise only on arrival.</summary>
    public bool bDestoryTime;

    public float fDestoryTime;
}

/// <summary>Emits one child after a delay or on arrival, and ends its carrier.</summary>
public class BulletDelayView : BulletBaseView
{
    public BulletDelayTimeData m_aData = new();

    /// <summary>The carrier stays on the firer.</summary>
    public bool bFollowSelfPos;

    public bool bDestoryTime;
    public float fTime;
    public float fDelayTime;

    public override void Init() => Reset(m_aData.bDestoryTime);

    public override void SpawSomething()
    {
        SpawBullet(m_aData.strObjPath, Node.Position, fStartAngle);
        m_aBulletBase.DoDestroy();
    }

    protected override void OnFrame()
    {
        if (bFollowSelfPos)
            m_aBulletBase?.FollowFirer();
        if (bDestoryTime && RunsOut(ref fTime, m_aData.fDestoryTime))
            SpawSomething();
    }

    protected override void OnDisabled() => Reset(timed: false);

    private void Reset(bool timed)
    {
        bDestoryTime = timed;
        fTime = 0;
        fDelayTime = 0;
    }
}
