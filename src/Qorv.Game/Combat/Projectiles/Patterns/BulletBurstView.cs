namespace Qorv.Game.Combat;

/// <summary>The numbers that a fan and a row share.</summary>
public abstract class BulletBurstData
{
    public string? strObjPath;
    public int nNum;

    /// <summary>The carrier ends after <see cref="fDestoryTime"/>.</summary>
    public bool bDestoryTime;

    public float fDestoryTime;

    /// <summary>How far from the carrier the children of a fan appear.</summary>
    public float fCurR;

    /// <summary>The children of a fan ride on <see cref="aParent"/>, at <see cref="fChildR"/> from it.</summary>
    public bool bChild;

    public float fChildR = 2;
    public Node? aParent;
}

/// <summary>What the patterns share that emit all their children at once.</summary>
public abstract class BulletBurstView : BulletBaseView
{
    public bool bDestoryTime;
    public float fTime;

    protected abstract BulletBurstData Burst { get; }

    protected void StartTimer() => (bDestoryTime, fTime) = (Burst.bDestoryTime, 0);

    protected override void OnFrame()
    {
        if (bDestoryTime && RunsOut(ref fTime, Burst.fDestoryTime))
            m_aBulletBase.DoDestroy();
    }

    /// <summary>Returns the children that ride on the carrier, unless they are being destroyed along with it.</summary>
    protected override void OnDisabled()
    {
        (bDestoryTime, fTime) = (false, 0);
        if (Burst.aParent is not { } holder || !Node.IsAlive)
            return;

        for (var i = holder.Children.Count - 1; i >= 0; i--)
            ResouceLoadManager.Instance.DestroyObj(holder.Children[i]);
    }
}
