using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// Caps apply when a value is read; what is stored stays as it is.
public partial class BaseData
{
    private const float SmallestMaxHP = 0.001f;

    public float CurMoveSpeed => MathF.Max(Sum(E_MoveSpeed), 0);

    /// <summary>Attacks per second.</summary>
    public float CurAttackSpeed => Sum(E_AttackSpeed);

    public float CurAttack => MathF.Min(Sum(E_Attack) * (CurHunLuanGongJI > 0 ? m_fHunLuanScale : 1), PublicConst.MaxValue);

    public float CurHP
    {
        get => Base(E_HP) > PublicConst.MaxValue ? m_mapBaseAttribute[E_HP] = PublicConst.MaxValue : Base(E_HP);
        set => m_mapBaseAttribute[E_HP] = value;
    }

    public float CurMaxHP => Sum(E_MaxHP) is var sum && sum < SmallestMaxHP ? 1 : MathF.Min(sum, PublicConst.MaxValue);

    public float CurMP { get => Base(E_MP); set => m_mapBaseAttribute[E_MP] = value; }

    public float CurMaxMP => Sum(E_MaxMP);

    public float CurDefense => Capped(E_PhysicsDefense);

    /// <summary>The share of maximum HP regained every second.</summary>
    public float CurRevertHPSpeed => Sum(E_RevertHP);

    /// <summary>The share of maximum energy regained every second.</summary>
    public float CurRevertMPSpeed => Sum(E_RevertMP);

    /// <summary>Life steal: the share of dealt damage that heals the attacker.</summary>
    public float CurSuckBlood => Sum(E_SuckBlood);

    public float CurDodge => Capped(E_Dodge);

    /// <summary>The chance to kill with one hit.</summary>
    public float CurMiaosha => Sum(E_Miaosha);

    public float CurCrit => Capped(E_Crit);

    public float CurCritValue => Sum(E_CritValue);

    public float CurCutHurtValue => Sum(E_CutHurtValue);

    public bool Invincible => Sum(E_Invincible) > 0;

    /// <summary>Accuracy, which is taken off the target's dodge.</summary>
    public float CurMingZhong => Capped(E_MingZhong);

    /// <summary>Confusion: above 0, attack swings at random.</summary>
    public float CurHunLuanGongJI => Sum(E_HunLuanGongJI);

    /// <summary>HP lock: above 0, nothing heals.</summary>
    public float CurSuoXue => Sum(E_Suoxue);

    /// <summary>Damage reversal: above 0, this share of a hit heals instead.</summary>
    public float CurShanghaifanzhuan => Sum(E_Shanghaifanzhuan);

    /// <summary>The chance to resist a stun.</summary>
    public float CurMianyikongzhi => Sum(E_Mianyikongzhi);

    public float CurSkillCDScale => Sum(E_SkillCDScale);

    /// <summary>The chance that a hit is ignored.</summary>
    public float CurGaiLvWuDi => Sum(E_GaiLvWuDi);

    /// <summary>On the hero: above 0, the factor on the speed of enemy projectiles.</summary>
    public float MonsterBulletSpeedLow => Sum(E_MonsterBulletSpeedLow);

    public float BaseMoveSpeed { get => Base(E_MoveSpeed); set => m_mapBaseAttribute[E_MoveSpeed] = value; }

    public float BaseAttack { get => Base(E_Attack); set => m_mapBaseAttribute[E_Attack] = value; }

    public float BaseAttackSpeed { get => Base(E_AttackSpeed); set => m_mapBaseAttribute[E_AttackSpeed] = value; }

    public float BaseMaxHP { get => Base(E_MaxHP); set => m_mapBaseAttribute[E_MaxHP] = value; }

    public float BaseMaxMP { get => Base(E_MaxMP); set => m_mapBaseAttribute[E_MaxMP] = value; }

    public float BaseDefense { get => Base(E_PhysicsDefense); set => m_mapBaseAttribute[E_PhysicsDefense] = value; }

    private float Base(T_BaseCharacterAttribute attribute) => m_mapBaseAttribute.TryGetValue(attribute, out var value) ? value : 0;

    private float Sum(T_BaseCharacterAttribute attribute) => Base(attribute) + GetTempAttributeByType(attribute);

    private float Capped(T_BaseCharacterAttribute attribute) => MathF.Min(Sum(attribute), MyTools.GetShangXianByType(attribute));
}
