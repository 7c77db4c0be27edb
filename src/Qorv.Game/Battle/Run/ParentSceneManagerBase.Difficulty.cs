/*
 * Strengthens new enemies in two ways as the run goes on. SetScaleUpMonsterValue rewrites their HP
 * and attack from the layer, the stage's per-step values and, on normal stages, the factors from
 * StageFactors. RealWuJinDoAfterRealSpawnEnemy hands them the buffs counted in
 * mapRealWuJinTiaozhanBuff. DrawDueChallenge adds to that count through GetRealWuJinTiaozhanBuff,
 * so a new stack reaches just the enemies that are treated afterwards.
 */
namespace Qorv.Game.Battle;

// How enemies grow with the run: by the layer, and by the challenge (tiaozhan) buffs that the run has gathered.
public partial class ParentSceneManagerBase
{
    private const int LayersPerChallenge = 10;
    private const int ChallengeDraws = 1000;
    private const int LayersPerStageStep = 5;
    private const int LayersPerRealEndlessStep = 20;

    /// <summary>The stacks of each buff that every enemy gets.</summary>
    public readonly Dictionary<int, int> mapRealWuJinTiaozhanBuff = [];

    /// <summary>Raises a new enemy's HP and attack to the layer.</summary>
    public void SetScaleUpMonsterValue(EnemyControl com, int nType)
    {
        // Call this once per enemy: it builds on the BaseMaxHP and BaseAttack that it overwrites,
        // so a second call would compound the growth.
        var (stage, enemy) = (m_aCopeSceneData, com.m_aPlayerData);
        var hpPerStep = HasEntry(stage.m_ltfAddHPScaleType, nType) ? stage.m_ltfAddHPScaleType[nType] : stage.fAddScale;
        var attackPerStep = HasEntry(stage.m_ltfAddAttackScaleType, nType) ? stage.m_ltfAddAttackScaleType[nType] : stage.fAddScale;
        var isRealEndless = BaseMode == T_CopeSceneType.E_RealWuJin;
        var layer = isRealEndless || stage.bEndless ? nEndLessIndex + 1 : nSceneDataIndex - 1;
        if (isRealEndless && layer > LayersPerRealEndlessStep)
        {
            // Whole division: layers 21 to 39 give step 1, layer 45 gives 2. A list value of 0.5
            // then makes the factor 0.5 * 2 + 1 = 2; a missing entry reads as 0 and leaves the
            // factor at 1.
            var step = layer / LayersPerRealEndlessStep;
            hpPerStep *= stage.m_ltfRealWuJinAddHPScaleType.ElementAtOrDefault(nType) * step + 1;
            attackPerStep *= stage.m_ltfRealWuJinAddAttackScaleType.ElementAtOrDefault(nType) * step + 1;
        }

        var acceleration = BaseMode switch
        {
            T_CopeSceneType.E_RealWuJin => Config.fRealWuJinUpScale,
            T_CopeSceneType.E_WuJin => Config.fWuJinUpScale * GameData.Instance.EndLessStar,
            _ => 0,
        };
        // Without acceleration, growth equals the layer. With 0.1 at layer 10 it is (0.1 * 10 + 1)
        // * 10 = 20.
        var growth = (acceleration * layer + 1) * layer;
        var (hpFactor, attackFactor) = StageFactors(nType);
        enemy.BaseMaxHP = (enemy.BaseMaxHP + hpPerStep * growth) * hpFactor;
        enemy.CurHP = enemy.BaseMaxHP;
        enemy.BaseAttack = (enemy.BaseAttack + attackPerStep * growth) * attackFactor;
    }

    /// <summary>Gives a new enemy the run's challenge buffs.</summary>
    public void RealWuJinDoAfterRealSpawnEnemy(EnemyControl com)
    {
        foreach (var (serial, stacks) in mapRealWuJinTiaozhanBuff)
        {
            if (AllSkillData.Instance.GetRealWuJintiaozhanBuffDataBySN(serial) is not { } record)
                continue;

            if (record.m_eT_BuffCopeType == T_BuffCopeType.E_Special)
            {
                // A special buff is added once, whatever its stacks.
                com.AddSpecialBuff(record);
                continue;
            }

            var buff = new BaseBuff(record, 0, 1, 0);
            buff.m_fValue *= stacks;
            com.AddBuff(buff);
        }
    }

    /// <summary>Adds a stack of a challenge buff that is below its limit, and answers which; 0 when none turns up.</summary>
    public int GetRealWuJinTiaozhanBuff()
    {
        var (pool, limits) = (AllSkillData.Instance.ltRealWuJinTiaozhanBuff, AllSkillData.Instance.map_RealWuJinTiaozhanBuffCount);
        // The cap on draws ends the loop when the whole pool is full. Draws are random, so 0 can
        // also come back while a buff still has room.
        for (var draw = 0; draw < ChallengeDraws && pool.Count > 0; draw++)
        {
            var serial = Chance.Pick(pool).nSN;
            var stacks = mapRealWuJinTiaozhanBuff.GetValueOrDefault(serial);
            // A limit of 3 admits 0, 1 and 2 stacks. A serial without an entry in the limits is
            // passed over.
            if (limits.TryGetValue(serial, out var limit) && (stacks == 0 || stacks < limit))
            {
                mapRealWuJinTiaozhanBuff[serial] = stacks + 1;
                return serial;
            }
        }

        return 0;
    }

    /// <summary>A random one of the challenge factors that act on monsters.</summary>
    public BuffDataRealBase? GetTiaoZhanyiziMonster() =>
        AllSkillData.Instance.ltTiaoZhanyiziMonster is [_, ..] pool ? Chance.Pick(pool) : null;

    private static bool HasEntry<T>(List<T> list, int index) => index >= 0 && index < list.Count;

    private BuffDataRealBase? DrawDueChallenge()
    {
        // Due at 10, 20, 30 and so on. Each due call may add a stack, so a repeat on the same
        // layer would count twice.
        var isDue = BaseMode == T_CopeSceneType.E_RealWuJin && nEndLessIndex > 0 && nEndLessIndex % LayersPerChallenge == 0;
        var serial = isDue ? GetRealWuJinTiaozhanBuff() : 0;
        return serial != 0 ? AllSkillData.Instance.GetRealWuJintiaozhanBuffDataBySN(serial) : null;
    }

    private (float HP, float Attack) StageFactors(int kind)
    {
        // nEndLessIndex 0 to 4 reads entry 0, 5 to 9 entry 1. If either list is too short, both
        // factors are 1.
        var (stage, step) = (m_aCopeSceneData, nEndLessIndex / LayersPerStageStep);
        var (hp, attack) = kind == EnemyPath.Boss
            ? (stage.ltBossWuJinScale, stage.ltBossWuJinAttackScale)
            : (stage.ltWuJinScale, stage.ltWuJinAttackScale);
        return BaseMode == T_CopeSceneType.E_Normal && HasEntry(hp, step) && HasEntry(attack, step) ? (hp[step], attack[step]) : (1, 1);
    }
}
