namespace Qorv.Game.Data;

/// <summary>Skill families: starter, projectile, summon, normal attack, energy and tank.</summary>
public enum T_Random_SkillType
{
    E_Init = 0,
    E_Dandao = 1,
    E_Zhaohuan = 2,
    E_Pugong = 3,
    E_NengLiang = 4,
    E_RouDun = 5,
    E_Max = 6,
}

/// <summary>The skill screen's tabs: all, attack, defence, control, movement, healing, summon, energy and passive.</summary>
public enum T_Show_SkillType
{
    E_All = 0,
    E_gongji = 1,
    E_fangyu = 2,
    E_Kongzhi = 3,
    E_weiyi = 4,
    E_huifu = 5,
    E_zhaohuan = 6,
    E_Nengliang = 7,
    E_Beidong = 8,
    E_Max = 9,
}

/// <summary>A skill's role: attack, control, healing, defence or movement.</summary>
public enum T_SkillType
{
    E_gongji = 0,
    E_Kongzhi = 1,
    E_huifu = 2,
    E_fangyu = 3,
    E_weiyi = 4,
}

/// <summary>Kinds of special skill.</summary>
public enum T_NotNormalSkillType
{
    E_Normal = 0,

    /// <summary>Refreshes cooldowns.</summary>
    E_ShuaXinCD = 1,
}

/// <summary>What sets off a passive skill. A normal one is always on.</summary>
public enum T_SkillBeiDongType
{
    E_Normal = 0,
    E_Die = 1,
    E_RealDie = 2,
    E_LessHP = 3,
    E_FakeDie = 4,
    E_BeHurt = 5,
    E_SummonNum = 6,
}

/// <summary>Kinds of damage. No rule tells them apart.</summary>
public enum T_AttackType
{
    E_None = 0,
    E_Physics = 1,
    E_Magic = 2,
    E_Sacred = 3,
}
