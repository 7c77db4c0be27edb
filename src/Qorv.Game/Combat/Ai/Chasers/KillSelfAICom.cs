namespace Qorv.Game.Combat;

/// <summary>A bomber: runs at the nearest opponent and blows up on contact.</summary>
public sealed class KillSelfAICom : AIComBase
{
    private const float TargetCheckPeriod = 0.2f;
    private const int NoSkill = 0;

    /// <summary>The radius of the explosion.</summary>
    public float fHurtR;

    /// <summary>The damage of the explosion: the actor's attack at that moment.</summary>
    public int nHurtValue;

    /// <summary>The time since the target was last checked.</summary>
    public float fInvteTime;

    public override void Tick(float deltaTime)
    {
        UpdateMoveToTarget(deltaTime);
        fInvteTime += deltaTime;
        if (fInvteTime < TargetCheckPeriod)
            return;

        fInvteTime = 0;
        CheckTarget();
    }

    /// <summary>Explodes.</summary>
    public override void DoDie()
    {
        if (m_OwnControl is not { } bomber)
            return;

        if (bomber.HasRecord)
            nHurtValue = (int)bomber.m_aPlayerData.CurAttack;
        foreach (var victim in PlayerManager.Instance.GetEnemyByDis(Node.Position, fHurtR, bomber))
        {
            if (victim.bCanBeAttack)
                bomber.HurtCharacter(NoSkill, nHurtValue, victim, Node.Position);
        }

        bomber.Die();
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Tag is CombatTags.Projectile or CombatTags.Ignored or CombatTags.Item or CombatTags.Wall)
            return;

        if (m_OwnControl is { bDie: false } bomber && contact.Other.Get<ControlBase>()?.m_eCamp != bomber.m_eCamp)
            DoDie();
    }

    private void CheckTarget()
    {
        if (m_aTargetControl is not { IsAlive: true, bDie: false })
        {
            m_aCurNode = null;
            FindTargetOrWander();
            SeekPathToTarget();
        }
        else if (ltNode is not { Count: > 0 })
        {
            SeekPathToTarget();
        }
    }
}
