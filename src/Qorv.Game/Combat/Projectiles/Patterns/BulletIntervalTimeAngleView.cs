namespace Qorv.Game.Combat;

/// <summary>The numbers of a sweeping volley.</summary>
public class BulletIntervalTimeAngleData : BulletIntervalTimeData
{
    /// <summary>Half the sweep in degrees, best a multiple of the count.</summary>
    public int nAngle;
}

/// <summary>Emits a fan, one child after another.</summary>
public class BulletIntervalTimeAngleView : BulletVolleyView
{
    private const float MuzzleDistance = 1;

    public BulletIntervalTimeAngleData m_aData = new();

    /// <summary>Degrees between neighbours.</summary>
    public int nStep => nAllNum == 0 ? 0 : 2 * (m_aData.nAngle / nAllNum);

    protected override BulletIntervalTimeData Volley => m_aData;

    public void SpawBulletByIndex(int nIndex, Vector2 v) =>
        SpawBullet(m_aData.strObjPath, v, fStartAngle + nIndex * nStep - m_aData.nAngle);

    protected override void Emit(int index, Vector2 point) => SpawBulletByIndex(index, point);

    protected override void Follow()
    {
        if (m_aBulletBase?.FirerPosition is { } firer)
            Node.Position = firer + Node.Right * MuzzleDistance;
    }
}
