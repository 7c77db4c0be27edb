namespace Qorv.Game.Data;

// What is counted in battle: casts, kills and deaths. "bLeiJi" chooses the type that counts in total over that of one battle.
public sealed partial class ChengJiuManager
{
    private const string SkillKey = "skillsn";
    private const string EnemyKey = "enemysn";

    /// <summary>Restarts the achievements that count within one battle.</summary>
    public void ClearDanJuType()
    {
        ClearChengJiuType((T_ChengJiuFinishType)Counted.EnemyKillsInOneBattle);
        ClearChengJiuType((T_ChengJiuFinishType)Counted.EnemySkillKillsInOneBattle);
    }

    public void ClearChengJiuType(T_ChengJiuFinishType eType)
    {
        foreach (var record in GameData.Instance.GetChengJiuByFinishType((int)eType, bFinish: false))
            record.m_nCurCount = 0;
    }

    /// <summary>Counts how often the least used of a row's skills was cast in this battle.</summary>
    public void CheckUseSkill(Dictionary<int, int> mapSkill, bool bLeiJi)
    {
        foreach (var (record, condition) in Unfinished(bLeiJi ? Counted.SkillUsesInVictories : Counted.SkillUsesInOneBattle))
        {
            if (condition[SkillKey] is not { Kind: DataKind.List } skills)
                continue;

            var fewest = skills.Select(skill => skill.TryInt(out var number) ? mapSkill.GetValueOrDefault(number) : 0)
                .DefaultIfEmpty(int.MaxValue)
                .Min();
            Advance(record, bLeiJi ? record.m_nCurCount + fewest : fewest);
        }
    }

    /// <summary>Counts one kill by the hero for every type that it fits.</summary>
    public void CheckKillEnemy(T_CopeSceneType aType, int nEnemySN, int nSkill)
    {
        ReadOnlySpan<bool> spans = [false, true];
        foreach (var inTotal in spans)
            CheckKillEnemy13(nEnemySN, inTotal);
        foreach (var inTotal in spans)
            CheckKillEnemy51(nEnemySN, inTotal, nSkill);
        foreach (var inTotal in spans)
        {
            CheckKillEnemy58(aType, nEnemySN, inTotal, nSkill);
            CheckKillEnemy60(aType, nEnemySN, inTotal, nSkill);
        }

        foreach (var inTotal in spans)
        {
            CheckKillEnemy62(aType, inTotal, nSkill);
            CheckKillEnemy64(aType, inTotal, nSkill);
        }

        CountOne(Counted.Kills);
        if (aType is >= T_CopeSceneType.E_Normal and <= T_CopeSceneType.E_Goufei)
            CountOne(Counted.StageKills + (int)aType);
    }

    /// <summary>A kill of a certain enemy.</summary>
    public void CheckKillEnemy13(int nEnemySN, bool bLeiJi) =>
        DoCheckKillEnemy(bLeiJi ? Counted.EnemyKills : Counted.EnemyKillsInOneBattle, nEnemySN);

    /// <summary>A kill of a certain enemy with a certain skill.</summary>
    public void CheckKillEnemy51(int nEnemySN, bool bLeiJi, int nSkill) =>
        DoCheckKillOneEnemyByOnSkill(bLeiJi ? Counted.EnemySkillKills : Counted.EnemySkillKillsInOneBattle, nEnemySN, nSkill);

    /// <summary>A kill of a certain enemy with a certain skill in a stage run.</summary>
    public void CheckKillEnemy58(T_CopeSceneType aType, int nEnemySN, bool bLeiJi, int nSkill)
    {
        if (aType == T_CopeSceneType.E_Normal)
            DoCheckKillOneEnemyByOnSkill(bLeiJi ? Counted.StageOrBrawlEnemySkillKills : Counted.StageEnemySkillKills, nEnemySN, nSkill);
    }

    /// <summary>A kill of a certain enemy with a certain skill in a brawl.</summary>
    public void CheckKillEnemy60(T_CopeSceneType aType, int nEnemySN, bool bLeiJi, int nSkill)
    {
        if (aType == T_CopeSceneType.E_Daluandou)
            DoCheckKillOneEnemyByOnSkill(bLeiJi ? Counted.BrawlEnemySkillKills : Counted.StageOrBrawlEnemySkillKills, nEnemySN, nSkill);
    }

    /// <summary>A kill with a certain skill in a stage run.</summary>
    public void CheckKillEnemy62(T_CopeSceneType aType, bool bLeiJi, int nSkill)
    {
        if (aType == T_CopeSceneType.E_Normal)
            DoCheckKillEnemyByOnSkill(bLeiJi ? Counted.StageSkillKillsTotal : Counted.StageSkillKills, nSkill);
    }

    /// <summary>A kill with a certain skill in a brawl.</summary>
    public void CheckKillEnemy64(T_CopeSceneType aType, bool bLeiJi, int nSkill)
    {
        if (aType == T_CopeSceneType.E_Daluandou)
            DoCheckKillEnemyByOnSkill(bLeiJi ? Counted.BrawlSkillKillsTotal : Counted.BrawlSkillKills, nSkill);
    }

    /// <summary>Counts a death of the hero.</summary>
    public void CheckLeiJiDieNum() => CountOne(Counted.Deaths);

    /// <summary>Counts a death of the hero for its mode.</summary>
    public void CheckOneCopeDieNum(T_CopeSceneType aType)
    {
        int? counted = aType switch
        {
            T_CopeSceneType.E_Normal => Counted.StageDeaths,
            T_CopeSceneType.E_WuJin => Counted.EndlessDeaths,
            T_CopeSceneType.E_Daluandou => Counted.BrawlDeaths,
            T_CopeSceneType.E_Goufei => Counted.HookBrawlDeaths,
            T_CopeSceneType.E_Boss => Counted.BossDeaths,
            T_CopeSceneType.E_RealWuJin => Counted.RealEndlessDeaths,
            _ => null,
        };
        if (counted is { } type)
            CountOne(type);
    }

    /// <summary>Counts a death of the hero for the enemy that dealt it, whatever the mode and the skill.</summary>
    public void CheckOneCopeDieNumByEnemyAndSkill(T_CopeSceneType eType, int nEnemySN, int nSkllSN)
    {
        for (var type = Counted.FirstDeathsToEnemy; type <= Counted.LastDeathsToEnemy; type++)
            DoCheckOneCopeDieNumByEnemyAndSkill(type, nEnemySN, nSkllSN);
    }

    public void DoCheckKillEnemy(int nType, int nEnemySN) => CountOne(nType, condition => condition[EnemyKey][0].Is(nEnemySN));

    public void DoCheckKillOneEnemyByOnSkill(int nType, int nEnemySN, int nSkill) =>
        CountOne(nType, condition => condition[SkillKey].Is(nSkill) && condition[EnemyKey][0].Is(nEnemySN));

    public void DoCheckKillEnemyByOnSkill(int nType, int nSkill) => CountOne(nType, condition => condition[SkillKey].Is(nSkill));

    public void DoCheckOneCopeDieNumByEnemyAndSkill(int nType, int nEnemySN, int nSkill) => DoCheckKillEnemy(nType, nEnemySN);
}
