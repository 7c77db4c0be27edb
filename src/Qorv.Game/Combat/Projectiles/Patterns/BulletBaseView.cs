namespace Qorv.Game.Combat;

/// <summary>What an emission pattern makes.</summary>
public enum T_SpawType { E_None, E_Bullet, E_Summon, E_Enemy, E_SceneEnemyWave }

/// <summary>An emission pattern: it makes projectiles or actors, which inherit the shot of the projectile that carries it.</summary>
public class BulletBaseView : Component
{
    /// <summary>An emitted enemy has its firer's health and attack divided by this.</summary>
    private const float OffspringDivisor = 3;

    private const int FloorSearchCells = 3;

    public Vector2 vStartPos;
    public float fStartAngle;

    /// <summary>The carrier.</summary>
    public BulletBase m_aBulletBase = null!;

    public T_SpawType m_eSpawType = T_SpawType.E_Bullet;

    /// <summary>The count grows with the skill's level.</summary>
    public bool m_bSkillUp;

    /// <summary>Shifts each child projectile in its own space.</summary>
    public Vector2 vOffset;

    public int nAllNum;

    public virtual void Init()
    {
    }

    /// <summary>The authored count after the skill's growth and talents.</summary>
    public virtual void RefreshNum(int nNum, out int nAll)
    {
        if (m_aBulletBase.bIsServer)
        {
            nAll = (int)m_aBulletBase.m_fBulletNum;
            return;
        }

        var grown = m_bSkillUp ? (int)(m_aBulletBase.m_fBulletNum * nNum) : nNum;
        nAll = grown + ExtraCount(T_NewNormalBuff.E_AddDandao) + ExtraCount(T_NewNormalBuff.E_SummonNumAdd);
    }

    /// <summary>The carrier's movement has arrived.</summary>
    public virtual void SpawSomething()
    {
    }

    /// <summary>Makes one child.</summary>
    public Node? SpawBullet(string? strBulletPath, Vector2 vPos, float fAngleZ)
    {
        if (m_aBulletBase.bIsServer || Place(strBulletPath, vPos) is not { } node)
            return null;

        switch (m_eSpawType)
        {
            case T_SpawType.E_Bullet:
                node.Rotation = fAngleZ;
                node.MoveInOwnSpace(vOffset);
                Launch(node, fAngleZ, m_aBulletBase.m_aBulletAgs);
                break;
            case T_SpawType.E_Summon:
                var summon = node.Require<SummonControl>();
                EnlistSummon(summon, m_aBulletBase.m_eCamp);
                summon.m_aPlayerData!.BaseAttack = m_aBulletBase.nHurtValue;
                Announce(summon);
                break;
            case T_SpawType.E_Enemy:
                var enemy = node.Require<EnemyControl>();
                EnlistEnemy(enemy, m_aBulletBase.m_eCamp);
                TakeAfterFirer(enemy);
                Announce(enemy);
                break;
        }

        return node;
    }

    protected static Node? Place(string? path, Vector2 position)
    {
        var node = string.IsNullOrEmpty(path) ? null : ResouceLoadManager.Instance.LoadObj(path, null);
        node?.Position = position;
        return node;
    }

    protected static void Announce(ControlBase actor)
    {
        var notice = new Cmd_ControllSpawn();
        notice.SetData(true, false, actor, false);
        CommandManager.Instance.VTriggerCommand(notice);
    }

    /// <summary>Counts a frame onto a timer, and says whether that has passed its limit.</summary>
    protected static bool RunsOut(ref float timer, float limit) => (timer += PublicConst.fDeltaTime) > limit;

    protected void Launch(Node child, float angle, BulletAgs? args)
    {
        var shot = m_aBulletBase;
        child.Require<BulletBase>().Init(shot.nSkillID, shot.nHurtValue, angle, shot.m_eCamp, shot.m_aOwn, shot.m_aControl,
            shot.m_aEnemyControl, shot.nLevel, shot.m_fBulletNum, args);
    }

    protected void EnlistSummon(SummonControl summon, T_Camp camp)
    {
        PutOnFloor(summon.Node);
        summon.nLv = m_aBulletBase.nLevel;
        summon.InitSummon(camp, m_aBulletBase.m_aControl, m_aBulletBase.nSkillSN, m_aBulletBase.m_aEnemyControl);
        PlayerManager.Instance.AddControlBase(summon);
    }

    protected void EnlistEnemy(EnemyControl enemy, T_Camp camp)
    {
        PutOnFloor(enemy.Node);
        enemy.m_aEnemyControl = m_aBulletBase.m_aEnemyControl;
        enemy.m_eCamp = camp;
        PlayerManager.Instance.AddControlBase(enemy);
        enemy.Init();
    }

    /// <summary>The angle from the firer to an actor.</summary>
    protected float AngleFromFirer(ControlBase? target) =>
        MyTools.GetAngleByDir(PlayerManager.Instance.GetAngleByTwoControl(m_aBulletBase.m_aControl, target));

    /// <summary>Carriers pass through walls, and so may call a creature from inside one.</summary>
    private static void PutOnFloor(Node creature)
    {
        if (!MyTools.IsFloot(creature.Position))
            creature.Position = MyTools.GetNealPos(creature.Position, FloorSearchCells);
    }

    private int ExtraCount(T_NewNormalBuff kind) =>
        m_aBulletBase.m_aControl is { bDie: false } && m_aBulletBase.m_ltNewNormalBuffType.Contains(kind)
            ? (int)m_aBulletBase.Talent(kind)
            : 0;

    /// <summary>The offspring of a firer that has died meanwhile keeps its template's numbers.</summary>
    private void TakeAfterFirer(EnemyControl enemy)
    {
        if (m_aBulletBase.m_aControl?.m_aPlayerData is not { } firer)
            return;

        enemy.m_aPlayerData!.CurHP = firer.CurMaxHP / OffspringDivisor;
        enemy.m_aPlayerData.BaseAttack = firer.CurAttack / OffspringDivisor;
    }
}
