namespace Qorv.Game.Data;

/// <summary>The attributes of an actor. Snapshots store the numbers, so they never change.</summary>
public enum T_BaseCharacterAttribute
{
    E_None = 0,
    E_MoveSpeed = 1,
    E_AttackSpeed = 2,
    E_Attack = 3,
    E_HP = 4,
    E_MaxHP = 5,
    E_PhysicsDefense = 6,
    E_MagicDefense = 7,
    E_MP = 8,
    E_MaxMP = 9,

    /// <summary>Life steal.</summary>
    E_SuckBlood = 10,

    E_ExterDamage = 11,
    E_Stun = 12,

    /// <summary>The share of the maximum HP regained each second.</summary>
    E_RevertHP = 13,

    E_RevertMP = 14,

    /// <summary>The damage just taken.</summary>
    E_HurtValue = 15,

    /// <summary>The HP missing.</summary>
    E_AllHurtValue = 16,

    E_CurHPPercentValue = 17,
    E_Invincible = 18,
    E_Crit = 19,
    E_CritValue = 20,
    E_CutHurtValue = 21,
    E_Dodge = 22,

    /// <summary>The chance of a stunning headshot.</summary>
    E_Baotou = 23,

    /// <summary>The chance of an instant kill.</summary>
    E_Miaosha = 24,

    /// <summary>Tokens that spare a death.</summary>
    E_Miansijingpai = 25,

    /// <summary>Armour that revives.</summary>
    E_Fuhuojia = 26,

    /// <summary>Accuracy, taken off the target's dodge.</summary>
    E_MingZhong = 27,

    /// <summary>The number of allies; the next two count foes and everyone.</summary>
    E_SelfCamp = 28,

    E_OtherCamp = 29,
    E_AllCamp = 30,

    /// <summary>Command of the undead; only buffs and skills read it.</summary>
    E_zhipeiwangling = 31,

    /// <summary>The damage just dealt.</summary>
    E_ActiveHurtValue = 32,

    E_SubHPPercentValue = 33,

    /// <summary>Locks the HP against healing.</summary>
    E_Suoxue = 34,

    /// <summary>Turns damage into healing.</summary>
    E_Shanghaifanzhuan = 35,

    /// <summary>The chance to resist a stun.</summary>
    E_Mianyikongzhi = 36,

    /// <summary>A count of on-hit effects; only buffs and skills read it.</summary>
    E_FaQiuNum = 37,

    /// <summary>The chance to ignore a hit.</summary>
    E_GaiLvWuDi = 38,

    E_SkillCDScale = 39,
    E_HurtScale = 40,

    /// <summary>The share of damage sent back.</summary>
    E_FanShang = 41,

    /// <summary>Shield charges, each of which stops one hit.</summary>
    E_ZheGuang = 42,

    E_Immune_Stun = 43,
    E_Immune_MoveControl = 44,
    E_No_MoveControl = 45,
    E_OldHP = 46,

    /// <summary>The most damage that one hit can do.</summary>
    E_SubMaxHP = 47,

    /// <summary>Confusion, which makes the attack random.</summary>
    E_HunLuanGongJI = 48,

    E_MonsterBulletSpeedLow = 49,
    E_SkillHurt = 50,
    E_CurMPPercentValue = 51,
    E_SubMPPercentValue = 52,

    /// <summary>Energy shield: the HP that one point of energy pays for.</summary>
    E_NengLiangDun = 53,

    E_Fire = 54,
    E_Poison = 55,
    E_Ice = 56,
    E_Max = 57,
}
