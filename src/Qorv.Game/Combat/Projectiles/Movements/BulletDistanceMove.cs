namespace Qorv.Game.Combat;

/// <summary>Flies straight for a distance, then stops and sets a lingering area to work.</summary>
public class BulletDistanceMove : BulletBaseMove
{
    public float fAllDistance = 5;
    public float fCurDis;

    protected override void OnFrame()
    {
        if (!bMove || m_aBulletBase is null)
            return;

        FlyForward();
        fCurDis = Vector2.Distance(Node.Position, vStartPos);
        if (fCurDis < fAllDistance)
            return;

        bMove = false;
        m_aBulletBase.bActive = true;
    }

    protected override void OnDisabled()
    {
        bMove = true;
        fCurDis = 0;
    }
}
