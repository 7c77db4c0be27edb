namespace Qorv.Game.Data;

/// <summary>Whether the caster may move during a skill.</summary>
public enum T_MoveType
{
    E_None = 0,
    E_Move = 1,
    E_Stand = 2,
}

/// <summary>How a skill is aimed.</summary>
public enum T_SkillDirectionType
{
    E_Normal = 0,
    E_Arrows = 1,
    E_Pos = 2,
    E_Dir = 3,
}

/// <summary>How a cast begins: at once, after charging, or by holding the button.</summary>
public enum T_UseType
{
    E_None = 0,
    E_Immediately = 1,
    E_Sing = 2,
    E_Press = 3,
}

/// <summary>Whether a skill has a continuous phase.</summary>
public enum T_SkillContinueType
{
    E_None = 0,
    E_Immediately = 1,
    E_Continue = 2,
}

/// <summary>How the caster moves in the continuous phase.</summary>
public enum T_SkillSubContinueType
{
    E_None = 0,
    E_Distance = 1,
    E_MoveToTargetPos = 2,
    E_Stand = 3,
}

/// <summary>What breaks off a continuous phase: damage, a stun or being displaced.</summary>
public enum T_BreakContinueType
{
    E_None = 0,
    E_Hurt = 1,
    E_Stun = 2,
    E_Weiyi = 3,
}

/// <summary>How many a skill is meant to hit. No rule reads it.</summary>
public enum T_AttackTargetNumType
{
    E_None = 0,
    E_One = 1,
    E_Mult = 2,
    E_Group = 3,
}

/// <summary>Whom a skill or a search is after.</summary>
public enum T_TargetType
{
    E_None = 0,
    E_Self = 1,
    E_SelfCamp = 2,
    E_Other = 3,
    E_Player = 4,
}

/// <summary>Where a skill is placed.</summary>
public enum T_SkillPosType
{
    E_Self = 0,
    E_Enemy = 1,
    E_Random = 2,
    E_MaxDis = 3,
}
