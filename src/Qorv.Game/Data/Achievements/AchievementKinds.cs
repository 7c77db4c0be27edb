namespace Qorv.Game.Data;

/// <summary>What an achievement counts. Tables and profiles hold the plain number; <see cref="Counted"/> says what each means.</summary>
public enum T_ChengJiuFinishType
{
    E_Type0 = 0, E_Type1, E_Type2, E_Type3, E_Type4, E_Type5, E_Type6, E_Type7, E_Type8, E_Type9, E_Type10, E_Type11, E_Type12,
    E_Type13, E_Type14, E_Type15, E_Type16, E_Type17, E_Type18, E_Type19, E_Type20, E_Type23 = 21,
    E_Type50 = 50, E_Type51, E_Type52, E_Type53, E_Type54, E_Type55, E_Type56, E_Type57, E_Type58, E_Type59, E_Type60, E_Type61,
    E_Type62, E_Type63, E_Type64, E_Type65, E_Type66, E_Type67,
    E_Type90 = 90, E_Type91, E_Type92, E_Type93, E_Type94, E_Type95, E_Type96, E_Type97,
    E_Type130 = 130, E_Type131, E_Type132, E_Type133, E_Type134, E_Type135,
}

/// <summary>How an achievement is listed. One of the last type is hidden until it is finished.</summary>
public enum T_ChengJiuShowType { E_Type0, E_Type1, E_Type2 }

/// <summary>The finish types that something counts. "Enemy" and "skill" are those that the achievement's row names.</summary>
public static class Counted
{
    public const int LoginStreak = 0;
    public const int LoginDays = 1;
    public const int SkillUsesInVictories = 2;
    public const int SkillUsesInOneBattle = 3;
    public const int StageLayer = 4;
    public const int EndlessLayer = 5;
    public const int Adverts = 7;
    public const int Partners = 8;
    public const int FullSkills = 9;
    public const int UnlockedSkills = 10;
    public const int GoldReceived = 11;
    public const int GoldHeld = 12;
    public const int EnemyKills = 13;
    public const int EnemyKillsInOneBattle = 14;
    public const int GoldSpent = 15;
    public const int Deaths = 16;
    public const int StageDeaths = 17;
    public const int EndlessDeaths = 18;
    public const int BrawlDeaths = 19;
    public const int HookBrawlDeaths = 20;
    public const int BossDeaths = 22;
    public const int RealEndlessDeaths = 23;
    public const int EnemySkillKills = 51;
    public const int EnemySkillKillsInOneBattle = 52;
    public const int Kills = 53;

    /// <summary>This type and the next three are in the order of <see cref="T_CopeSceneType"/>, which is added to it.</summary>
    public const int StageKills = 54;

    public const int EndlessKills = 55;
    public const int BrawlKills = 56;
    public const int HookBrawlKills = 57;
    public const int StageEnemySkillKills = 58;
    public const int StageOrBrawlEnemySkillKills = 59;
    public const int BrawlEnemySkillKills = 60;
    public const int StageSkillKills = 62;
    public const int StageSkillKillsTotal = 63;
    public const int BrawlSkillKills = 64;
    public const int BrawlSkillKillsTotal = 65;
    public const int RealEndlessLayer = 66;
    public const int Heroes = 91;
    public const int StageVictories = 92;
    public const int BrawlVictories = 93;
    public const int HookBrawlVictories = 94;
    public const int TowerDefenceVictories = 95;
    public const int BossVictories = 96;
    public const int ExtraSceneVictories = 97;

    /// <summary>This type and those up to <see cref="LastDeathsToEnemy"/> all count the same.</summary>
    public const int FirstDeathsToEnemy = 131;

    public const int LastDeathsToEnemy = 133;
    public const int Rating = 134;
}
