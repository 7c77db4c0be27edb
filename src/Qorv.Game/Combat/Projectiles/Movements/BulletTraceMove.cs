/*
 * Flies straight for StraightTime, then on each frame checks the target, replaces a lost one,
 * turns towards it and steps forward, ending the projectile when no target is left.
 */
namespace Qorv.Game.Combat;

/// <summary>Homes on the target, and seeks another when that one is gone.</summary>
public class BulletTraceMove : BulletBaseMove
{
    private const float StraightTime = 0.1f;
    private const float SnapDistance = 3;
    private const float TurnRate = 5;

    public float fTime;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        fTime = 0;
    }

    protected override void OnFrame()
    {
        fTime += PublicConst.fDeltaTime;
        if (fTime < StraightTime || m_aBulletBase is null)
        {
            base.OnFrame();
            return;
        }

        if (aEnemy is not { IsAlive: true, bCanBeAttack: true })
            aEnemy = FindTarget();
        if (aEnemy is null)
        {
            m_aBulletBase.DoDestroy();
            return;
        }

        var way = aEnemy.GetColliderPos() - Node.Position;
        // Within 3 units a turn of 1 faces the target outright; farther off, a frame of 0.02 s
        // closes 0.02 * 5 = 0.1 of the remaining angle.
        var turn = way.Length() < SnapDistance ? 1 : PublicConst.fDeltaTime * TurnRate;
        Node.Rotation = Maths.LerpAngle(Node.Rotation, MyTools.GetAngleByDir(way), turn);
        FlyForward();
    }

    private ControlBase? FindTarget()
    {
        // An enemy to be spared is left out of the search, and this path needs no firer.
        if (m_aBulletBase.m_aBulletAgs?.m_aExceptEnemy is { } spared)
            return m_aBulletBase.NearestEnemyExcept(spared, float.MaxValue);

        return m_aBulletBase.m_aControl is { } firer
            ? PlayerManager.Instance.GetNearEnemyControlBase(firer, float.MaxValue, T_TargetType.E_Other, false)
            : null;
    }
}
