/*
 * Init either sends a command for one room enemy, or picks a path and a point and hands both to
 * SpawSummon, which places the node and sets it up according to m_eSpawType. Creatures then get
 * their numbers from SetMonserValue: level growth first, talents on top, shared buffs last.
 * OnFrame ends the carrier once fDelayTime has passed. SpawSummon reads camp, level and firer from
 * m_aBulletBase, so that must be set before Init.
 */
namespace Qorv.Game.Combat;

/// <summary>Calls one summon, one enemy or one member of the room's wave.</summary>
public class BulletSummonView : BulletBaseView
{
    private const int CalledWave = 10;
    private const int FallbackCells = 2;

    public BulletSummonViewData m_aData = new();
    public float fTime;
    public float fDelayTime;

    /// <summary>The enemy that joins the room's wave.</summary>
    public EnemyPath? m_aSceneEnemyData;

    public override void Init()
    {
        fTime = 0;
        if (m_eSpawType == T_SpawType.E_SceneEnemyWave)
        {
            // Returns before fDelayTime is set: while that is 0, the carrier ends on the first
            // frame that adds time.
            CallRoomEnemy();
            return;
        }

        nAllNum = 1;
        fDelayTime = m_aData.fDestoryTime;
        // A random pick from an empty list falls back to the single path.
        var path = m_aData.bRandom && m_aData.ltObjPath.Count > 0 ? Chance.Pick(m_aData.ltObjPath) : m_aData.strObjPath;
        var point = Node.Position + Maths.Direction(fStartAngle) * m_aData.fR;
        SpawSummon(path, MyTools.IsFloot(point) ? point : FallbackPoint(), fStartAngle);
    }

    public Node? SpawSummon(string? strBulletPath, Vector2 vPos, float fAngleZ)
    {
        if (Place(strBulletPath, vPos) is not { } node)
            return null;

        switch (m_eSpawType)
        {
            case T_SpawType.E_Enemy:
                var enemy = node.Require<EnemyControl>();
                EnlistEnemy(enemy, CampOf(enemy));
                enemy.InitSkill();
                SetMonserValue(enemy, m_aData.ltSummonUPData);
                // Announced last, so that whoever handles the command finds the creature with its
                // final numbers.
                Announce(enemy);
                break;
            case T_SpawType.E_Summon when node.Get<SummonControl>() is { } summon:
                EnlistSummon(summon, CampOf(summon));
                if (summon.bUseRotate)
                    node.Rotation = QuarterTurn(fAngleZ);
                SetMonserValue(summon, m_aData.ltSummonUPData);
                summon.AfterInit();
                Announce(summon);
                break;
            // Reached only when the node has no SummonControl; the node is given back and the
            // caller gets null.
            case T_SpawType.E_Summon:
                MyLog.LogError("这不是SummonControl类型的召唤物 " + strBulletPath + " name = " + Node.Name);
                ResouceLoadManager.Instance.DestroyObj(node);
                return null;
            case T_SpawType.E_Bullet:
                node.Rotation = fAngleZ;
                // With null arguments the child doesn't inherit the carrier's m_aBulletAgs, as it
                // would through SpawBullet.
                Launch(node, fAngleZ, null);
                break;
        }

        return node;
    }

    /// <summary>Gives a new creature its numbers for the skill's level, the skill's talents and the buffs that its owner shares.</summary>
    public void SetMonserValue(AIControl aAIControl, List<SummonUPData>? lt)
    {
        if (aAIControl.m_aPlayerData is not { } creature)
            return;

        // Growth needs the firer's data, while the talents below apply without it.
        if (lt is not null && m_aBulletBase.m_aControl?.m_aPlayerData is { } firer)
        {
            foreach (var growth in lt)
                Grow(creature, growth, firer);
        }

        // Multiplies what growth has set, so a talent of 1.5 turns 200 health into 300, and fills
        // current health to match. A talent of 0 or less changes nothing.
        if (m_aBulletBase.Talent(T_NewNormalBuff.E_SummonHP) is > 0 and var health)
            creature.CurHP = creature.BaseMaxHP *= health;
        if (m_aBulletBase.Talent(T_NewNormalBuff.E_SummonAttack) is > 0 and var attack)
            creature.BaseAttack *= attack;
        ShareBuffs(creature);
    }

    protected override void OnFrame()
    {
        if (RunsOut(ref fTime, fDelayTime))
            m_aBulletBase?.DoDestroy();
    }

    protected override void OnDisabled()
    {
        fTime = 0;
        fDelayTime = 0;
    }

    /// <summary>
    /// The cast cuts towards zero, so 80 gives 1 and turns to 90, while 44 and -44 both give 0.
    /// From 135 up, or -135 down, the result is 180.
    /// </summary>
    private static float QuarterTurn(float angle) => (int)(angle / 45) switch
    {
        -2 or -1 => -90,
        0 => 0,
        1 or 2 => 90,
        _ => 180,
    };

    /// <summary>A floor cell nearby. A creature that was aimed deep into a wall appears at its caller's feet.</summary>
    private Vector2 FallbackPoint()
    {
        var nearby = MyTools.GetRandomPos(Node.Position, FallbackCells);
        // Only creatures are moved to the caller's feet; a projectile keeps the nearby point even
        // inside a wall.
        var isWalledIn = m_eSpawType is T_SpawType.E_Summon or T_SpawType.E_Enemy && !MyTools.IsFloot(nearby);
        return isWalledIn && m_aBulletBase.m_aControl?.GetPos() is { } feet && MyTools.IsFloot(feet) ? feet : nearby;
    }

    /// <summary>
    /// Must be read before enlisting, because EnlistEnemy overwrites the enemy's own camp.
    /// </summary>
    private T_Camp CampOf(ControlBase creature) => m_aBulletBase.bUseSelfCamp ? creature.m_eCamp : m_aBulletBase.m_eCamp;

    private void CallRoomEnemy()
    {
        if (m_aSceneEnemyData is null)
        {
            MyLog.LogError("类型是 E_SceneEnemyWave，但是没有数据  " + Node.Name);
        }
        else if (string.IsNullOrEmpty(m_aSceneEnemyData.strPath))
        {
            MyLog.LogError("类型是 E_SceneEnemyWave，但是m_aSceneEnemyData.strPath没有数据  " + Node.Name);
        }
        else
        {
            CommandManager.Instance.VTriggerCommand(new Cmd_SpawnSceneEnemy
            {
                nWaveCount = CalledWave, nType = m_aSceneEnemyData.nType, strPath = m_aSceneEnemyData.strPath,
                vPos = Node.Position, bWuyu = true,
            });
        }
    }

    /// <summary>
    /// Replaces the base attribute instead of adding to it. With bScale the value is a share of the
    /// firer's same attribute: 0.5 of 200 gives 100. A new maximum also resets current health.
    /// </summary>
    private void Grow(BaseData creature, SummonUPData growth, BaseData firer)
    {
        var attribute = growth.m_eCharacterAttribute;
        var value = MyTools.GetCurLevelValue(growth.fStartValue, growth.fEndValue, growth.nCount, m_aBulletBase.nLevel);
        creature.m_mapBaseAttribute[attribute] = growth.bScale ? value * firer.GetBaseOrCurAttributeByType(attribute, false) : value;
        if (attribute == T_BaseCharacterAttribute.E_MaxHP)
            creature.CurHP = creature.BaseMaxHP;
    }

    private void ShareBuffs(BaseData creature)
    {
        if (m_aBulletBase.m_aControl is not { m_aPlayerData: not null } firer)
            return;

        // A summon passes on its owner's buffs, not its own, when it has an owner.
        var donor = firer is SummonControl { m_PlayerType: T_PlayerType.Summon, m_aOwner: { } owner } ? owner : firer;
        foreach (var shared in donor.m_aPlayerData?.GetBuffByAddOther() ?? [])
        {
            // Each copy has its own ID and takes over the current value; the attribute is
            // recalculated only after the buff has been added, so that it counts.
            var copy = new BaseBuff(shared.m_aBuffData, MyTools.GetGeneralID(), 1, 0) { m_fCurValue = shared.m_fCurValue };
            copy.SetActive(true);
            creature.AddBuff(copy);
            creature.CalculateTempAttributeByType(shared.m_aBuffData.m_eBaseCharacterAttribute);
        }
    }
}
