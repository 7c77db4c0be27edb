namespace Qorv.Game.Combat;

/// <summary>The numbers of a fan.</summary>
public class BulletAngleViewData : BulletBurstData
{
    /// <summary>Half the spread in degrees, best a multiple of the count; 180 makes a ring.</summary>
    public int nAngle;
}

/// <summary>Emits a fan of children at once.</summary>
public class BulletAngleView : BulletBurstView
{
    public BulletAngleViewData m_aData = new();

    protected override BulletBurstData Burst => m_aData;

    public override void Init()
    {
        RefreshNum(m_aData.nNum, out nAllNum);
        StartTimer();
        for (var i = 0; i < nAllNum; i++)
            SpwanBulletByAngle(fStartAngle + i * 2 * (m_aData.nAngle / nAllNum) - m_aData.nAngle);
    }

    public void SpwanBulletByAngle(float fA)
    {
        var radius = m_aData.bChild ? 0 : m_aData.fCurR;
        var child = SpawBullet(m_aData.strObjPath, Node.Position + Maths.Direction(fA) * radius, fA);
        if (!m_aData.bChild || child is not { IsShelved: false })
            return;

        child.SetParent(m_aData.aParent);
        child.LocalPosition = Vector2.Zero;
        child.MoveInOwnSpace(new Vector2(m_aData.fChildR, 0));
    }
}
