namespace Qorv.Game.Combat;

// What happens at a contact: damage, split, pierce, ricochet, bounce.
public partial class BulletBase
{
    private const float RicochetReach = 10;
    private const float SplitShare = 0.5f;

    /// <summary>Hurts the actor touched (none for a wall or a shield), then splits, flies on or ends.</summary>
    public virtual void Hurt(ControlBase? com)
    {
        var flight = m_nBulletId;
        m_aBulletAgs?.m_aExceptEnemy = null;
        StrikeAround(com);
        if (!IsInFlight(flight))
            return;

        if (com is not null)
        {
            SplitByTalent(com);
            if (FliesOnFrom(com))
                return;
        }

        DoDestroy();
    }

    /// <summary>The actors that a hit reaches: the one touched, or the firer's enemies within the blast.</summary>
    public List<ControlBase> GetHurtControlBase(ControlBase? com) =>
        fHurtR == 0 && com is not null ? [com] : PlayerManager.Instance.GetEnemyByDis(Node.Position, fHurtR, m_aControl);

    /// <summary>Bounces off a wall or passes it. False when the projectile is stopped.</summary>
    public bool BounceFun(Contact contact, string tag)
    {
        m_aBulletAgs?.m_aExceptEnemy = null;
        if (tag != CombatTags.Wall)
            return false;
        if (!bBounce || nBounceCount >= nAllBounceCount)
            return bChuanQiang;

        Node.Right = Vector2.Reflect(Node.Right, contact.Normal);
        nBounceCount++;
        if (Talent(T_NewNormalBuff.E_SkillFanTanScale) is > 0 and var growth)
            Node.LocalScale = vInitScale + new Vector2(growth);
        return true;
    }

    /// <summary>Weakens the damage after a pierce.</summary>
    public void SetChuanTouHurtValue() => nHurtValue *= fChuanTouOrTanTiaoCountScale + Talent(T_NewNormalBuff.E_SkillChuangTouFixValue);

    /// <summary>Weakens the damage after a ricochet.</summary>
    public void SetTanTiaoHurtValue() => nHurtValue *= fChuanTouOrTanTiaoCountScale + Talent(T_NewNormalBuff.E_SkillTanTiaoFixValue);

    /// <summary>Ricochet: turns toward the enemy nearest to the firer. False when there is none in reach.</summary>
    public bool OnTanTiao(ControlBase com)
    {
        if (NearestEnemyExcept(com, RicochetReach) is not { } next)
            return false;

        nTanTiaoCount++;
        if (m_aBulletBaseMove is null)
            return false;

        m_aEnemyControl = next;
        fStartAngle = MyTools.GetAngleByDir(next.GetColliderPos() - Node.Position);
        StartMovement();
        return true;
    }

    /// <summary>Bursts into splinters, which spare the actor just hit.</summary>
    public void SplitFun(int nBulletCount, ControlBase ExcpetCom)
    {
        if (string.IsNullOrEmpty(strSplitBulletPath))
        {
            MyLog.LogAlways("有分裂功能。但是没有填分裂子弹路径", Node.Name, nSkillSN);
            return;
        }

        if (ResouceLoadManager.Instance.LoadObj(PublicConst.SplitDanDao1, null)?.Get<BulletBase>() is not { } carrier)
            return;

        var args = new BulletAgs
        {
            nSplitCount = nSplitCount + 1,
            m_aSkillDataExtent = new SkillDataExtent { m_aBaseSkillBulletPath = strSplitBulletPath, nBulletCount = nBulletCount },
            m_aExceptEnemy = ExcpetCom,
        };
        var bonus = nSplitCount switch
        {
            0 => Talent(T_NewNormalBuff.E_FirstSplitFixValue),
            1 => Talent(T_NewNormalBuff.E_ScendSplitFixValue),
            _ => 0,
        };
        var target = NearestEnemyExcept(ExcpetCom, float.MaxValue);
        carrier.Node.Position = Node.Position;
        carrier.Init(nSkillID, nHurtValue * SplitShare * (1 + bonus), fStartAngle, m_eCamp, m_aOwn, m_aControl, target, nLevel, 1, args);
    }

    /// <summary>The enemy nearest to the firer, other than one. The hero is never chosen.</summary>
    public ControlBase? NearestEnemyExcept(ControlBase spared, float reach) =>
        m_aControl is null ? null : PlayerManager.Instance.GetNearEnemyExitListControlBase(m_aControl, [spared], reach);

    protected override void OnContactBegan(Contact contact)
    {
        var (other, tag) = (contact.Other, contact.Tag);
        if (!m_bCanHurt || tag is CombatTags.Projectile or CombatTags.Ignored or CombatTags.Item)
            return;

        var actor = other.Get<ControlBase>();
        if (actor is not null && (actor == m_aBulletAgs?.m_aExceptEnemy || !Affects(actor)))
            return;
        if (tag == CombatTags.Shield && other.Get<BulletDun>()?.m_eCamp == m_eCamp)
            return;

        if (CombatTags.IsActor(tag))
            Hurt(actor);
        else if (!BounceFun(contact, tag))
            Hurt(null);
    }

    /// <summary>The actor is on the side that this projectile is meant for.</summary>
    protected bool Affects(ControlBase actor) => actor.m_eCamp == m_eCamp == bSelfCamp;

    /// <summary>Deals the damage to whoever a hit reaches.</summary>
    protected void StrikeAround(ControlBase? touched)
    {
        if (fHurtR == 0)
        {
            Strike(touched, nHurtValue);
            return;
        }

        // Read beforehand: the first victim's answer may end this flight, and the blast still reaches the others.
        var (firer, skillId, damage, centre) = (m_aControl, nSkillID, nHurtValue, Node.Position);
        foreach (var actor in GetHurtControlBase(touched))
        {
            if (CanBeStruck(actor))
                firer?.HurtCharacter(skillId, damage, actor, centre);
        }
    }

    protected void Strike(ControlBase? actor, float damage)
    {
        if (actor is not null && CanBeStruck(actor))
            m_aControl?.HurtCharacter(nSkillID, damage, actor, Node.Position);
    }

    private static bool CanBeStruck(ControlBase actor) => actor.IsAlive && actor.bCanBeAttack;

    private void SplitByTalent(ControlBase touched)
    {
        if (m_ownSkill is null || nTanTiaoCount > 0 || nSplitCount > 1)
            return;

        var kind = nSplitCount == 0 ? T_NewNormalBuff.E_FirstSplitDanDao : T_NewNormalBuff.E_ScendSplitDanDao;
        if (m_ownSkill.HavNewNormalBuffDataType(kind))
            SplitFun((int)Talent(kind) + 1, touched);
    }

    private bool FliesOnFrom(ControlBase touched)
    {
        if (!(bChuanTou || bTanTiao) || ++nCurChuanTouOrTanTiaoCount > nChuanTouOrTanTiaoCount)
            return false;

        PlayChuanTouOrTanTiaoEffect();
        if (bChuanTou)
        {
            SetChuanTouHurtValue();
            return true;
        }

        SetTanTiaoHurtValue();
        return OnTanTiao(touched);
    }
}
