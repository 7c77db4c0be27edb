namespace Qorv.Game.Combat;

/// <summary>Flies a projectile straight along its right axis. The other movements build on it.</summary>
public class BulletBaseMove : Component
{
    public float fSpeed;
    public Vector2 vStartPos;
    public float fStartAngle;

    /// <summary>The target.</summary>
    public ControlBase? aEnemy;

    public bool bMove = true;
    public BulletBase m_aBulletBase = null!;

    /// <summary>How far in front of the firing point the flight begins.</summary>
    public float fInitR;

    /// <summary>The speed after what slows enemy shots.</summary>
    public float fRealSpeed;

    private bool authoredMove;

    /// <summary>Starts the flight, or starts it anew after a ricochet.</summary>
    public virtual void Init(BulletBase _aBulletBase)
    {
        m_aBulletBase = _aBulletBase;
        Node.Position = vStartPos;
        Node.Rotation = fStartAngle;
        Node.MoveInOwnSpace(new Vector2(fInitR, 0));
        fRealSpeed = _aBulletBase.m_eCamp == T_Camp.Player ? fSpeed : fSpeed * EnemyShotFactor();
    }

    public virtual void Release()
    {
    }

    protected override void OnCreated() => authoredMove = bMove;

    protected override void OnEnabled() => bMove = authoredMove;

    protected override void OnFrame()
    {
        if (bMove)
            FlyForward();
    }

    protected void FlyForward() => Node.MoveInOwnSpace(new Vector2(fRealSpeed * PublicConst.fDeltaTime, 0));

    private static float EnemyShotFactor()
    {
        var events = RandomEventManager.Instance;
        var factor = events.HasKey(T_Globe_Event.E_MonsterSpeed) ? events.GetCurGlobeEventDataByType(T_Globe_Event.E_MonsterSpeed) : 1;
        var slowing = PlayerManager.Instance.PlayerControlCom?.m_aPlayerData?.MonsterBulletSpeedLow ?? 0;
        return slowing > 0 ? factor * slowing : factor;
    }
}
