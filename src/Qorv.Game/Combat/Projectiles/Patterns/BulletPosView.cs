namespace Qorv.Game.Combat;

/// <summary>The numbers of a row.</summary>
public class BulletPosViewData : BulletBurstData
{
    /// <summary>The spacing, in units.</summary>
    public float nAngle;
}

/// <summary>Emits children side by side, in a row across the carrier's right axis.</summary>
public class BulletPosView : BulletBurstView
{
    public BulletPosViewData m_aData = new();

    protected override BulletBurstData Burst => m_aData;

    public override void Init()
    {
        RefreshNum(m_aData.nNum, out nAllNum);
        StartTimer();
        var count = Math.Max(nAllNum, 1);
        for (var i = 0; i < count; i++)
            SpawBullet(m_aData.strObjPath, Node.ToWorld(new Vector2(0, m_aData.nAngle * (i - (count - 1) * 0.5f))), fStartAngle);
    }
}
