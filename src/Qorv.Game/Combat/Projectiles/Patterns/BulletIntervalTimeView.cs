namespace Qorv.Game.Combat;

/// <summary>The numbers of a volley.</summary>
public class BulletIntervalTimeData
{
    public string? strObjPath;
    public int nNum;
    public float fIntervalTime;

    /// <summary>The carrier ends two seconds after its volley.</summary>
    public bool bDestoryTime;

    public float fDestoryTime;
}

/// <summary>Emits children one after another.</summary>
public class BulletIntervalTimeView : BulletVolleyView
{
    public BulletIntervalTimeData m_aData = new();

    protected override BulletIntervalTimeData Volley => m_aData;

    protected override void Emit(int index, Vector2 point) => SpawBullet(m_aData.strObjPath, point, fStartAngle);
}
