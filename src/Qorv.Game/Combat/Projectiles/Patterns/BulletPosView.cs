namespace Qorv.Game.Combat;

/// <summary>The numbers of a row.</summary>
public class BulletPosViewData
{
    public string? strObjPath;
    public int nNum;

    /// <summary>The spacing, in units.</summary>
    public float nAngle;

    /// <summary>The carrier ends after <see cref="fDestoryTime"/>.</summary>
    public bool bDestoryTime;

    public float fDestoryTime;
    public float fCurR;
    public bool bChild;
    public float fChildR = 2;
    public Node? aParent;
}

/// <summary>Emits children side by side, in a row across the carrier's right axis.</summary>
public class BulletPosView : BulletBaseView
{
    public BulletPosViewData m_aData = new();
    public bool bDestoryTime;
    public float fTime;

    public override void Init()
    {
        RefreshNum(m_aData.nNum, out nAllNum);
        bDestoryTime = m_aData.bDestoryTime;
        fTime = 0;
        var count = Math.Max(nAllNum, 1);
        for (var i = 0; i < count; i++)
            SpawBullet(m_aData.strObjPath, Node.ToWorld(new Vector2(0, m_aData.nAngle * (i - (count - 1) * 0.5f))), fStartAngle);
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
