namespace Qorv.Game.Actors;

/// <summary>A totem: a summon that never moves, casts each of its skills once, and takes its projectiles along when it dies.</summary>
public class TuTengControl : SummonControl
{
    /// <summary>The projectiles that the totem has fired.</summary>
    public readonly List<BulletBase> m_ltBulletBase = [];

    // A projectile that has ended may fly again for someone else. Its id tells one flight from the next.
    private readonly List<int> flightIds = [];
    private readonly Queue<BaseSkill> uncast = new();

    public override void Init()
    {
        base.Init();
        ForgetProjectiles();
        AutoUseSkill();
        bMove = false;
    }

    /// <summary>Lines the active skills up. They are cast from the next ticks, when the spawner has scaled the totem's attack.</summary>
    public void AutoUseSkill()
    {
        uncast.Clear();
        foreach (var skill in m_ltSkill)
        {
            if (skill is { m_aSkillData.m_bInitiative: true })
                uncast.Enqueue(skill);
        }
    }

    public override void Tick(float deltaTime)
    {
        if (bCanTick && bCanAttack && m_aCurSkill is null && uncast.TryDequeue(out var skill))
            UseSkill(skill, Vector2.Zero, null, GetPos(), BaseSkill.NoAngle, true);
        base.Tick(deltaTime);
    }

    public override void FreeBullet(
        ControlBase? enemy, int nSkillID, Node obj, float nHurtValue, float fStartAngle, int nLv, float fBulletNum,
        SkillDataExtent? aSkillDataExtent)
    {
        base.FreeBullet(enemy, nSkillID, obj, nHurtValue, fStartAngle, nLv, fBulletNum, aSkillDataExtent);
        if (obj.Get<BulletBase>() is not { } projectile)
            return;

        m_ltBulletBase.Add(projectile);
        flightIds.Add(projectile.m_nBulletId);
    }

    public override bool Die()
    {
        base.Die();
        for (var i = 0; i < m_ltBulletBase.Count; i++)
        {
            var projectile = m_ltBulletBase[i];
            if (projectile.Node.ActiveInScene && projectile.m_nBulletId == flightIds[i])
                projectile.DoDestroy();
        }

        ForgetProjectiles();
        return true;
    }

    protected override void OnFixedStep() => Node.Depth = GroundDepth;

    private void ForgetProjectiles()
    {
        m_ltBulletBase.Clear();
        flightIds.Clear();
    }
}
