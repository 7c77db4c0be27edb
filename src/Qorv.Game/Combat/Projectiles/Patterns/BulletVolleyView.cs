namespace Qorv.Game.Combat;

/// <summary>What the patterns share that emit their children one after another.</summary>
public abstract class BulletVolleyView : BulletBaseView
{
    /// <summary>How long the carrier outlives the time that its volley takes.</summary>
    private const float Aftermath = 2;

    /// <summary>The carrier stays on the firer.</summary>
    public bool bFollowSelfPos;

    /// <summary>Each later child is aimed at the target anew.</summary>
    public bool bFollowEnemyAngle;

    /// <summary>Where the children appear: at the carrier, at random around it, or on the target.</summary>
    public T_SkillPosType m_eSkillPosType;

    /// <summary>The reach of the random places, in cells.</summary>
    public int nRandomR;

    public bool bDestoryTime;
    public float fTime;

    /// <summary>The children still to come.</summary>
    public int nNum;

    /// <summary>The time since the last child.</summary>
    public float fIntervalTime;

    public float fDestoryTime;

    protected abstract BulletIntervalTimeData Volley { get; }

    public override void Init()
    {
        RefreshNum(Volley.nNum, out nAllNum);
        fDestoryTime = Volley.fIntervalTime * nAllNum + Aftermath;
        Emit(0, EmissionPoint());
        Reset(Volley.bDestoryTime, nAllNum - 1);
    }

    protected abstract void Emit(int index, Vector2 point);

    protected virtual void Follow() => m_aBulletBase?.FollowFirer();

    protected override void OnFrame()
    {
        if (bFollowSelfPos)
            Follow();
        if (bDestoryTime && RunsOut(ref fTime, fDestoryTime))
        {
            m_aBulletBase.DoDestroy();
            return;
        }

        if (nNum <= 0 || (fIntervalTime += PublicConst.fDeltaTime) < Volley.fIntervalTime)
            return;

        var index = nAllNum - nNum--;
        fIntervalTime = 0;
        var point = EmissionPoint();
        if (bFollowEnemyAngle && m_aBulletBase.m_aEnemyControl is { Node.IsShelved: false } target)
            fStartAngle = AngleFromFirer(target);
        Emit(index, point);
    }

    protected override void OnDisabled() => Reset(timed: false, toCome: 0);

    private void Reset(bool timed, int toCome)
    {
        bDestoryTime = timed;
        nNum = toCome;
        fTime = 0;
        fIntervalTime = 0;
    }

    private Vector2 EmissionPoint() => m_eSkillPosType switch
    {
        T_SkillPosType.E_Random => MyTools.GetRandomPos(Node.Position, nRandomR),
        T_SkillPosType.E_Enemy => m_aBulletBase.m_aEnemyControl?.GetPos() ?? MyTools.GetRandomPos(Node.Position, 0),
        _ => Node.Position,
    };
}
