namespace Qorv.Game.Actors;

// Look-ups and target searches, each one scan of a list. The partner is never a target.
public partial class PlayerManager
{
    private const int RandomTargetTries = 10;

    public ControlBase? GetControlBaseByID(int nID)
    {
        foreach (var actor in m_ltAllControlBase)
        {
            if (actor.nID == nID)
                return actor;
        }

        return m_aPlayerControl?.nID == nID ? m_aPlayerControl : m_aPetControl?.nID == nID ? m_aPetControl : null;
    }

    public PlayerControl? GetAIPlayerControl(int nID) => m_ltAIPlayerControl.Find(hero => hero.nID == nID);

    public ItemBase? GetItemBase(int nID)
    {
        foreach (var items in m_amapItemBase.Values)
        {
            foreach (var item in items)
            {
                if (item.nID == nID)
                    return item;
            }
        }

        return null;
    }

    public BulletBase? GetBulletBaseById(int nOwnerID, int nBulletID) =>
        m_ltBulletBase.Find(bullet => bullet.m_nOweId == nOwnerID && bullet.m_nBulletId == nBulletID);

    /// <summary>The wave enemies that are still alive.</summary>
    public int GetEnemyWaveCount()
    {
        var count = 0;
        foreach (var actor in m_ltControlBase)
        {
            if (actor.bEnemyWave && !actor.m_bDie)
                count++;
        }

        return count;
    }

    /// <summary>The nearest target strictly within a distance; the earlier wins a tie. <c>E_Player</c> ignores the distance.</summary>
    public ControlBase? GetNearEnemyControlBase(ControlBase aSelf, float fDis, T_TargetType eType, bool bLockOnly)
    {
        if (eType is T_TargetType.E_None or T_TargetType.E_Self)
            return aSelf;
        if (eType == T_TargetType.E_Player)
            return m_aPlayerControl is { } only && IsOpenToAttack(only, bLockOnly) ? only : null;

        ControlBase? nearest = null;
        var origin = aSelf.GetPos();
        foreach (var actor in m_ltAllControlBase)
            Consider(actor);
        if (m_aPlayerControl is { } hero)
            Consider(hero);
        return nearest;

        void Consider(ControlBase actor)
        {
            if (actor != aSelf && IsOpenToAttack(actor, bLockOnly) && IsOnSide(actor, aSelf.m_eCamp, eType)
                && IsNearer(actor, origin, ref fDis))
                nearest = actor;
        }
    }

    /// <summary>Finds the nearest target and answers the way to the middle of its body; zero when there is none.</summary>
    public Vector2 GetAngleByNearEnemyControlBase(
        ControlBase aSelf, float fDis, out ControlBase? aEnemy, T_TargetType eType, bool bLockOnly)
    {
        aEnemy = GetNearEnemyControlBase(aSelf, fDis, eType, bLockOnly);
        return aEnemy is null ? Vector2.Zero : GetAngleByTwoControl(aSelf, aEnemy);
    }

    /// <summary>The way from one actor to the middle of another's body; (1, 1) when either is missing.</summary>
    public Vector2 GetAngleByTwoControl(ControlBase? aFrom, ControlBase? aTo) =>
        aFrom is null || aTo is null ? Vector2.One : aTo.GetColliderPos() - aFrom.GetPos();

    /// <summary>The nearest enemy strictly within a distance, leaving out the listed actors and the hero.</summary>
    public ControlBase? GetNearEnemyExitListControlBase(ControlBase aSelf, List<ControlBase> ltExcept, float fDis)
    {
        ControlBase? nearest = null;
        var origin = aSelf.GetPos();
        foreach (var actor in m_ltAllControlBase)
        {
            if (actor.bCanBeAttack && actor.m_eCamp != aSelf.m_eCamp && !ltExcept.Contains(actor) && IsNearer(actor, origin, ref fDis))
                nearest = actor;
        }

        return nearest;
    }

    /// <summary>An actor's enemies around a point, dead or alive, each once.</summary>
    public List<ControlBase> GetEnemyByDis(Vector2 vPos, float fDis, ControlBase? aSelf)
    {
        List<ControlBase> enemies = [];
        var camp = aSelf?.m_eCamp ?? default;
        foreach (var actor in m_ltAllControlBase)
        {
            if (actor.m_eCamp != camp && Vector2.Distance(actor.GetPos(), vPos) <= fDis)
                enemies.Add(actor);
        }

        if (m_aPlayerControl is { } hero && hero.m_eCamp != camp && Vector2.Distance(hero.GetPos(), vPos) < fDis && !enemies.Contains(hero))
            enemies.Add(hero);
        return enemies;
    }

    /// <summary>All spawned allies or all spawned enemies of an actor, dead or alive.</summary>
    public List<ControlBase> GetContrllersByTargetType(ControlBase? aSelf, T_TargetType eType) =>
        eType is T_TargetType.E_Other or T_TargetType.E_SelfCamp
            ? m_ltControlBase.FindAll(actor => IsOnSide(actor, aSelf?.m_eCamp ?? default, eType))
            : [];

    public ControlBase? GetRandomEnemyControlBase() => m_ltControlBase.Count > 0 ? Chance.Pick(m_ltControlBase) : null;

    public PlayerControl? GetRandomPlayerControlBase() => m_ltAIPlayerControl.Count > 0 ? Chance.Pick(m_ltAIPlayerControl) : null;

    /// <summary>Any registered actor; the hero only when there is no other.</summary>
    public ControlBase? GetRandomCOntrolBase() => m_ltAllControlBase.Count > 0 ? Chance.Pick(m_ltAllControlBase) : m_aPlayerControl;

    /// <summary>A random ally or enemy, the hero included; none when a few draws find nobody.</summary>
    public ControlBase? GetRandomCOntrolBase(ControlBase aSelf, T_TargetType eType)
    {
        for (var tries = 0; tries < RandomTargetTries; tries++)
        {
            var index = Chance.Draw(0, m_ltAllControlBase.Count + 1);
            var actor = index < m_ltAllControlBase.Count ? m_ltAllControlBase[index] : m_aPlayerControl;
            if (actor is not null && IsOnSide(actor, aSelf.m_eCamp, eType))
                return actor;
        }

        return null;
    }

    private static bool IsOpenToAttack(ControlBase actor, bool lockOnly) => actor.bCanBeAttack && (!lockOnly || actor.CanLockAttack);

    private static bool IsOnSide(ControlBase actor, T_Camp camp, T_TargetType type) =>
        type == T_TargetType.E_SelfCamp ? actor.m_eCamp == camp : actor.m_eCamp != camp;

    /// <summary>True when the actor lies within the limit, which then shrinks to its distance.</summary>
    private static bool IsNearer(ControlBase actor, Vector2 origin, ref float limit)
    {
        var distance = Vector2.Distance(actor.GetPos(), origin);
        if (distance >= limit)
            return false;

        limit = distance;
        return true;
    }
}
