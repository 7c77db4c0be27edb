namespace Qorv.Game.Battle;

// How enemies enter: from the queue, after a warning, away from the hero, and with the attributes of their kind.
public partial class MySceneManager
{
    private const float SpawnStepTime = 0.2f;

    /// <summary>The enemies that wait for a spawn step.</summary>
    public readonly List<EnemyPath> ltPrePath = [];

    /// <summary>The enemies whose warning is playing.</summary>
    public readonly List<DoSpawnEnemyAgs> ltDoSpawnEnemyAgs = [];

    /// <summary>The enemies that enter in this tick.</summary>
    public readonly List<DoSpawnEnemyAgs> ltdel = [];

    /// <summary>The place in its wave of the next enemy to be warned of.</summary>
    public int nPrePathIndex;

    /// <summary>The seconds until the next spawn step.</summary>
    public float fInvTime;

    /// <summary>The least and the greatest distance from the hero at which enemies enter.</summary>
    public int nStartSpawnR = 5, nEndSpawnR = 15;

    /// <summary>The enemies that one spawn step takes from the queue.</summary>
    public virtual int GetSpawnCountOnTick() => 1;

    public void SpawnTick(float deltaTime)
    {
        if (bSceneDataOver)
            return;

        fInvTime -= deltaTime;
        if (ltPrePath.Count > 0 && fInvTime <= 0)
            TakeSpawnStep();

        foreach (var spawn in ltDoSpawnEnemyAgs)
        {
            if ((spawn.fTime -= deltaTime) < 0)
                ltdel.Add(spawn);
        }

        foreach (var spawn in ltdel)
        {
            DoRealSpawnEnemy(spawn.aEnemyPath, spawn.nIndex, spawn.vPos);
            ltDoSpawnEnemyAgs.Remove(spawn);
        }

        ltdel.Clear();
    }

    /// <summary>Chooses where an enemy enters, and warns of it.</summary>
    public virtual void DoPreSpawnEnemy(EnemyPath a, int n)
    {
        var hero = Hero!.GetPos();
        var keepsClose = m_aCopeSceneData.m_eCopeSceneType is T_CopeSceneType.E_Normal or T_CopeSceneType.E_WuJin;
        WarnOfSpawn(a, n, MyTools.GetRandomPosExcept(hero, nStartSpawnR, keepsClose ? nEndSpawnR : int.MaxValue));
    }

    public void DoPlaySpawnEffect(Vector2 vPos) => ResouceLoadManager.Instance.LoadObj(Config.SpawnEnemyEffectPath)?.Position = vPos;

    /// <summary>Lets an enemy enter and announces it. None enters while no wave is current.</summary>
    public virtual EnemyControl? DoRealSpawnEnemy(EnemyPath aEnemyPath, int nIndex, Vector2 vPos) =>
        PrepareEnemy(aEnemyPath, vPos) is { } enemy ? Admit(enemy, isBoss: aEnemyPath.nType == EnemyPath.Boss) : null;

    public virtual void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl) => Run.RealWuJinDoAfterRealSpawnEnemy(aEnemyControl);

    /// <summary>Makes and registers an enemy, as strong as its kind and the layer ask. None when its template is missing.</summary>
    public virtual EnemyControl? SpawnEnemyByEnemyPath(EnemyPath aEnemyPath, Vector2 vPos)
    {
        if (CreateEnemyOfKind(aEnemyPath, vPos) is not { } enemy)
            return null;

        Run.SetScaleUpMonsterValue(enemy, aEnemyPath.nType);
        return enemy;
    }

    /// <summary>Sets an enemy's base attributes and then, unless it is a boss, applies the theme's multipliers.</summary>
    public void SetMonserValue(EnemyControl aEnemyControl, List<EnemyAttribute>? ltAttribute)
    {
        var attributes = aEnemyControl.m_aPlayerData.m_mapBaseAttribute;
        foreach (var given in ltAttribute ?? [])
            attributes[given.m_eType] = given.fValue;
        if (aEnemyControl.nEnemyType == EnemyPath.Boss || aSceneLinkMonster is null)
            return;

        foreach (var factor in aSceneLinkMonster.m_ltEnemyAttribute)
        {
            attributes[factor.m_eType] *= factor.fValue;
            if (factor.m_eType == T_BaseCharacterAttribute.E_MaxHP)
                attributes[T_BaseCharacterAttribute.E_HP] = attributes[T_BaseCharacterAttribute.E_MaxHP];
        }
    }

    /// <summary>The configuration gives enemies no attributes: each stage has its own.</summary>
    public void SetMonserValueByConfig() { }

    /// <summary>An enemy calls another, which enters at once.</summary>
    public void OnHandleSpawnSceneEnemy(IEngineCommandData command)
    {
        var call = (Cmd_SpawnSceneEnemy)command;
        EnemyPath enemy = new()
        {
            strPath = call.strPath, nType = call.nType, nWaveCount = call.nWaveCount, bWave = true, bWuyu = call.bWuyu,
        };
        DoRealSpawnEnemy(enemy, 0, call.vPos);
    }

    /// <summary>Makes and registers an enemy that has the attributes of its template.</summary>
    protected static EnemyControl? CreateEnemy(EnemyPath path, Vector2 place)
    {
        if (ResouceLoadManager.Instance.LoadObj(path.strPath) is not { } node)
            return null;

        node.Position = place;
        var enemy = node.Require<EnemyControl>();
        enemy.Init();
        Actors.AddControlBase(enemy);
        (enemy.nEnemyType, enemy.nWaveCount, enemy.bEnemyWave) = (path.nType, path.nWaveCount, path.bWave);
        return enemy;
    }

    /// <summary>Makes and registers an enemy that has the record's attributes for its kind, whatever the layer.</summary>
    protected EnemyControl? CreateEnemyOfKind(EnemyPath path, Vector2 place)
    {
        var enemy = CreateEnemy(path, place);
        if (enemy is not null && AttributesOfKind(path.nType) is { } attributes)
            SetMonserValue(enemy, attributes);
        return enemy;
    }

    /// <summary>An enemy that is ready to fight but not announced yet. None while no wave is current.</summary>
    protected EnemyControl? PrepareEnemy(EnemyPath path, Vector2 place)
    {
        if (m_aCurEnemyWave is null || SpawnEnemyByEnemyPath(path, place) is not { } enemy)
            return null;

        enemy.InitSkill();
        if (path.bWuyu)
            enemy.SetBronInvincible();
        return enemy;
    }

    /// <summary>Announces an enemy and gives it the finishing touches. A boss becomes the registry's, and gets the boss bar.</summary>
    protected EnemyControl Admit(EnemyControl enemy, bool isBoss)
    {
        enemy.bIsBoss = isBoss;
        if (isBoss)
            Actors.m_aBossControl = enemy;
        CommandManager.Instance.VTriggerCommand(SpawnNotices.Entered(enemy, isBoss));
        DoAfterRealSpawnEnemy(enemy);
        return enemy;
    }

    protected void WarnOfSpawn(EnemyPath enemy, int index, Vector2 place)
    {
        DoPlaySpawnEffect(place);
        ltDoSpawnEnemyAgs.Add(new DoSpawnEnemyAgs { aEnemyPath = enemy, nIndex = index, vPos = place });
    }

    /// <summary>Drops the enemies that have not entered.</summary>
    protected void ClearSpawnLists()
    {
        ltPrePath.Clear();
        ltDoSpawnEnemyAgs.Clear();
    }

    /// <summary>Drops the enemies that have not entered, and queues others.</summary>
    protected void ReplaceSpawnList(List<EnemyPath> enemies)
    {
        ClearSpawnLists();
        ltPrePath.AddRange(enemies);
        nPrePathIndex = 0;
    }

    private List<EnemyAttribute>? AttributesOfKind(int enemyKind) => enemyKind switch
    {
        EnemyPath.Normal => m_aCopeSceneData.m_ltPuTong,
        EnemyPath.Elite => m_aCopeSceneData.m_ltJinyin,
        EnemyPath.Boss => m_aCopeSceneData.m_ltBoss,
        _ => null,
    };

    private void TakeSpawnStep()
    {
        fInvTime = SpawnStepTime;
        for (var left = GetSpawnCountOnTick(); left > 0 && ltPrePath is [var next, ..]; left--)
        {
            ltPrePath.RemoveAt(0);
            DoPreSpawnEnemy(next, nPrePathIndex++);
        }
    }
}
