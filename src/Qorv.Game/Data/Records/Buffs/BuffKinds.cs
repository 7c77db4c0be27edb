namespace Qorv.Game.Data;

/// <summary>Buff families: attribute buff, hook-brawl buff, special talent and skill talent.</summary>
public enum T_BuffCopeType
{
    E_Normal = 0,
    E_GouFei = 1,
    E_Special = 2,
    E_NewNormal = 3,
}

/// <summary>Where on a body a buff's effect is attached, in front of it or behind.</summary>
public enum T_EffectPoint
{
    E_CenterRot = 0,
    E_Center = 1,
    E_Top = 2,
    E_Buttom = 3,
    E_BackCenterRot = 4,
    E_BackCenter = 5,
    E_BackTop = 6,
    E_BackButtom = 7,
}

/// <summary>Whether a buff helps or harms.</summary>
public enum T_BuffType
{
    E_None = 0,
    E_UpBuff = 1,
    E_DeBuff = 2,
}

/// <summary>When a buff acts.</summary>
public enum T_BuffActiveType
{
    E_None = 0,
    E_Always = 1,
    E_Second = 2,
    E_Attack = 3,
    E_BeHurt = 4,

    /// <summary>When the bearer deals damage.</summary>
    E_ActiveHurt = 5,

    E_BeHurtPercent = 6,
    E_KillEnemy = 7,

    /// <summary>An on-hit effect: each hit passes its buffs to the target.</summary>
    E_FaQiu = 8,

    E_Die = 9,
    E_Miss = 10,
    E_LessHP = 11,
    E_Max = 12,
}

/// <summary>A plain buff, an aura for allies or an aura for foes.</summary>
public enum T_BuffEffecType
{
    E_Normal = 0,
    E_SelfGuangHuan = 1,
    E_OtherGuangHuan = 2,
}
