/*
 * Flies straight until fHalfTime has passed, stands still for fAllStandTime if that is above zero,
 * then turns towards the firer each frame and ends the projectile within CatchRadius of it.
 */
namespace Qorv.Game.Combat;

/// <summary>Flies out, may hover a while, and comes back to the firer.</summary>
public class BulletPingPongMove : BulletBaseMove
{
    private const float CatchRadius = 1;

    /// <summary>The length of the way out, in seconds.</summary>
    public float fHalfTime = 2;

    public float fCurTime;

    /// <summary>On the way out.</summary>
    public bool bGo = true;

    public float fAllStandTime;
    public bool bStand;
    public float fCurStandTime;

    protected override void OnFrame()
    {
        fCurTime += PublicConst.fDeltaTime;
        if (bGo && fCurTime > fHalfTime)
        {
            bGo = false;
            bStand = fAllStandTime > 0;
        }

        // The frame that ends the hover still returns here, so the way back begins one frame
        // later.
        if (bStand)
        {
            fCurStandTime += PublicConst.fDeltaTime;
            bStand = fCurStandTime < fAllStandTime;
            return;
        }

        if (!bGo && m_aBulletBase?.FirerPosition is { } home)
        {
            var way = MyTools.GetAngleByTwoPos(Node.Position, home);
            Node.Rotation = fStartAngle = MyTools.GetAngleByDir(way);
            if (way.Length() <= CatchRadius)
            {
                m_aBulletBase.DoDestroy();
                return;
            }
        }

        FlyForward();
    }

    /// <summary>
    /// Restores the outward state, so that a node enabled again gets its full way out and hover.
    /// </summary>
    protected override void OnDisabled()
    {
        fCurTime = 0;
        fCurStandTime = 0;
        bStand = false;
        bGo = true;
    }
}
