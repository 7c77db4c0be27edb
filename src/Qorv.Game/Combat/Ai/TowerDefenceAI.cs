namespace Qorv.Game.Combat;

/// <summary>Both sides of tower defence: they march until an opponent is in view, and cast skills in the order they got ready.</summary>
public abstract class TowerDefenceAI : AIBaseCom
{
    /// <summary>How far ahead an actor plans while it is still marching in.</summary>
    protected const float MarchStride = 10;

    /// <summary>The ready skills that wait for a target.</summary>
    public readonly Queue<BaseSkill> queSkill = new();

    public virtual void OnPause() { }

    public override void Release()
    {
        base.Release();
        fSeekInterval = fAllSeekInterval;
    }

    protected override void OnStarted()
    {
        fSeekInterval = 1;
        m_OwnControl = Node.Get<ControlBase>()!;
    }

    /// <summary>Whom to march on while no opponent is in view.</summary>
    protected abstract ControlBase? ChooseTarget();

    /// <summary>Runs the seek timer. Once it is due, it stays due until a march is planned.</summary>
    protected void Seek(float deltaTime)
    {
        fSeekInterval += deltaTime;
        if (fSeekInterval < fAllSeekInterval)
            return;

        fSeekInterval = fAllSeekInterval;
        if (Nearest(m_OwnControl.fViewDis) is null && (m_aTargetControl = ChooseTarget()) is { } target)
        {
            fSeekInterval = 0;
            SeekPathToTarget(target.GetPos());
        }
        else
        {
            ClearPath();
        }
    }

    /// <summary>Plans straight along the row. Where that would leave the grid, the old path goes on.</summary>
    protected void March(float stride)
    {
        var ahead = m_OwnControl.GetPos() + new Vector2(stride, 0);
        if (AStartFindPath.Instance.getItem(ahead) is null)
            GetNextNode();
        else
            base.SeekPathToTarget(ahead);
    }

    /// <summary>Queues the skills after the first that have got ready. True when any is waiting.</summary>
    protected bool QueueReadySkills()
    {
        var skills = m_OwnControl.m_ltSkill;
        for (var slot = 1; slot < skills.Count; slot++)
        {
            if (skills[slot] is { } skill && IsReady(skill) && !queSkill.Contains(skill))
                queSkill.Enqueue(skill);
        }

        return queSkill.Count > 0;
    }
}
