namespace Qorv.Game.Combat;

/// <summary>A lingering area. Actors inside carry its buffs, are hurt on entry and every second, and are pulled to its centre.</summary>
public class BulletContinue : BulletBase
{
    /// <summary>How the notice begins that an actor entered in a frame with many spawns.</summary>
    public const string CrowdedFrameNotice = "加载太多 object name ";

    private const int CrowdedFrameLoads = 40;

    public bool bMoveToCenter = true;
    public bool bHurt = true;

    /// <summary>The lifetime, counted while active; at 0 or less, something else must end the area.</summary>
    public float fAllContinueTime = 5;

    /// <summary>The lifetime of this flight, talents included.</summary>
    public float m_fAllContinueTime;

    public float fMoveToCenterSpeed = 1;

    /// <summary>The first actor to enter stops the area's movement.</summary>
    public bool bStopMove = true;

    public List<BuffDataRealBase> ltBuffDataBase = [];

    /// <summary>The actors inside, with the buffs that each was given.</summary>
    public readonly Dictionary<ControlBase, List<BaseBuff>> mapControlBase = [];

    public float fCurTime;
    public float fSecondTime;
    public bool bInitActive;

    /// <summary>The actors that have left, and leave the map at the next frame.</summary>
    public readonly List<ControlBase> ltDel = [];

    private readonly List<ControlBase> visited = [];

    public override void Init()
    {
        base.Init();
        fCurTime = 0;
        m_fAllContinueTime = Prolonged(fAllContinueTime);
    }

    public override void Release()
    {
        // Taking a buff back can hurt, and so re-enter; the map is emptied first for that.
        KeyValuePair<ControlBase, List<BaseBuff>>[] inside = [.. mapControlBase];
        mapControlBase.Clear();
        foreach (var (actor, buffs) in inside)
        {
            if (!ltDel.Contains(actor))
                LetGo(actor, buffs);
        }

        ltDel.Clear();
        fSecondTime = 0;
        bActive = bInitActive;
        base.Release();
    }

    public virtual void OnEnter(ControlBase com)
    {
        if (ltDel.Remove(com))
            mapControlBase.Remove(com);
        if (com.bDie || mapControlBase.ContainsKey(com))
            return;

        if (ResouceLoadManager.Instance.nCurLoadCount >= CrowdedFrameLoads)
            MyLog.LogBusyFrame(CrowdedFrameNotice, Node.Name, " Othername ", com.Node.Name);

        var flight = m_nBulletId;
        var buffs = mapControlBase[com] = [];
        for (var i = 0; i < ltBuffDataBase.Count && IsInFlight(flight); i++)
        {
            buffs.Add(MakeBuff(ltBuffDataBase[i]));
            com.AddBuff(buffs[i]);
        }

        if (bHurt && IsInFlight(flight))
            Strike(com, nHurtValue);
    }

    public virtual void OnExit(ControlBase com)
    {
        if (!IsInside(com))
            return;

        ltDel.Add(com);
        LetGo(com, mapControlBase[com]);
    }

    public virtual void Tick(float fDeltaTime)
    {
    }

    public virtual void SecondTick()
    {
        if (bHurt)
            VisitInside(static (area, actor) => area.Strike(actor, area.nHurtValue));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        bInitActive = bActive;
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (AffectedActor(contact.Other) is not { } actor)
            return;

        bActive = true;
        if (bStopMove)
            m_aBulletBaseMove?.bMove = false;
        OnEnter(actor);
    }

    protected override void OnContactEnded(Contact contact)
    {
        if (AffectedActor(contact.Other) is { } actor)
            OnExit(actor);
    }

    protected override void OnFrame()
    {
        foreach (var actor in ltDel)
            mapControlBase.Remove(actor);
        ltDel.Clear();
        if (!bActive)
            return;

        var flight = m_nBulletId;
        fSecondTime += PublicConst.fDeltaTime;
        if (fSecondTime >= 1)
        {
            fSecondTime--;
            SecondTick();
            if (!IsInFlight(flight))
                return;
        }

        fCurTime += PublicConst.fDeltaTime;
        if (m_fAllContinueTime > 0 && fCurTime >= m_fAllContinueTime)
            DoDestroy();
        else if (bMoveToCenter)
            VisitInside(static (area, actor) => area.Pull(actor));
    }

    private ControlBase? AffectedActor(Node other) =>
        IsLive && other.Tag is not (CombatTags.Projectile or CombatTags.Ignored) && other.Get<ControlBase>() is { } actor && Affects(actor)
            ? actor
            : null;

    private bool IsInside(ControlBase actor) => mapControlBase.ContainsKey(actor) && !ltDel.Contains(actor);

    /// <summary>Walks a copy, since a visit may drive actors out or end the area.</summary>
    private void VisitInside(Action<BulletContinue, ControlBase> visit)
    {
        var flight = m_nBulletId;
        visited.Clear();
        visited.AddRange(mapControlBase.Keys);
        for (var i = 0; i < visited.Count && IsInFlight(flight); i++)
        {
            if (IsInside(visited[i]))
                visit(this, visited[i]);
        }
    }

    private void Pull(ControlBase actor) => actor.OutSideChangeMove((Node.Position - actor.GetPos()).Normalized() * fMoveToCenterSpeed);

    private void LetGo(ControlBase actor, List<BaseBuff> buffs)
    {
        for (var i = 0; i < buffs.Count && actor.IsAlive && !actor.bDie; i++)
            actor.DelBuff(buffs[i]);
        if (bMoveToCenter && actor.IsAlive && !actor.bDie)
            actor.OutSideChangeMove(Vector2.Zero);
    }
}
