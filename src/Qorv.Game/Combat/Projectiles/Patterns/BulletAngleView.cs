namespace Qorv.Game.Combat;

/// <summary>The numbers of a fan.</summary>
public class BulletAngleViewData
{
    public string? strObjPath;
    public int nNum;

    /// <summary>Half the spread in degrees, best a multiple of the count; 180 makes a ring.</summary>
    public int nAngle;

    /// <summary>The carrier ends after <see cref="fDestoryTime"/>.</summary>
    public bool bDestoryTime;

    public float fDestoryTime;

    /// <summary>How far from the carrier the children appear.</summary>
    public float fCurR;

    /// <summary>The children ride on <see cref="aParent"/>, at <see cref="fChildR"/> from it.</summary>
    public bool bChild;

    public float fChildR = 2;
    public Node? aParent;
}

/// <summary>Emits a fan of children at once.</summary>
public class BulletAngleView : BulletBaseView
{
    public BulletAngleViewData m_aData = new();
    public bool bDestoryTime;
    public float fTime;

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

    protected void StartTimer()
    {
        bDestoryTime = m_aData.bDestoryTime;
        fTime = 0;
    }

    protected override void OnFrame()
    {
        if (bDestoryTime && RunsOut(ref fTime, m_aData.fDestoryTime))
            m_aBulletBase.DoDestroy();
    }

    protected override void OnDisabled()
    {
        bDestoryTime = false;
        fTime = 0;
        ReturnChildren(m_aData.aParent);
    }
}
