namespace Qorv.Game.Combat;

/// <summary>Lobs a projectile onto the place where its target stood, and tells it when it lands.</summary>
public class BulletParabolaMove : BulletBaseMove
{
    public float fUpSpeed = 1;
    public Vector2 vEndPos;

    /// <summary>The time left. The template's value is the length of a throw without a target.</summary>
    public float fAllMoveTime = 1;

    /// <summary>The time left to the top of the arc.</summary>
    public float fHalfMoveTime;

    private float blindThrowTime;

    public override void Init(BulletBase _aBulletBase)
    {
        base.Init(_aBulletBase);
        if (aEnemy is { IsAlive: true })
        {
            vEndPos = aEnemy.GetPos();
            fAllMoveTime = fRealSpeed > 0 ? Vector2.Distance(Node.Position, vEndPos) / fRealSpeed : 0;
        }
        else
        {
            fAllMoveTime = blindThrowTime;
            vEndPos = Node.Position + Node.Right * (fRealSpeed * fAllMoveTime);
        }

        fHalfMoveTime = fAllMoveTime / 2;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        blindThrowTime = fAllMoveTime;
    }

    protected override void OnFrame()
    {
        if (m_aBulletBase is null)
            return;

        var elapsed = PublicConst.fDeltaTime;
        fHalfMoveTime -= elapsed;
        fAllMoveTime -= elapsed;
        if (fAllMoveTime > 0)
        {
            Node.MoveInOwnSpace(new Vector2(fRealSpeed, fHalfMoveTime > 0 ? fUpSpeed : -fUpSpeed) * elapsed);
            return;
        }

        Node.Position = vEndPos;
        m_aBulletBase.MoveEnd();
    }
}
