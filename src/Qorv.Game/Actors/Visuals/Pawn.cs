namespace Qorv.Game.Actors;

/// <summary>The numbers that an actor starts with. It sits on the body, so whoever wears a copy of the body has them too.</summary>
public class Pawn : Component
{
    /// <summary>The hook that this body throws in the hook mode.</summary>
    public RouGouAgs m_aRouGouAgs = new();

    /// <summary>Cells per second; one less in tower defence.</summary>
    public int MoveSpeed = 1;

    /// <summary>Attacks per second.</summary>
    public float AttackSpeed = 1;

    public long MaxHP = 100;
    public long MaxMP = 100;
    public int PhysicsDefense = 100;
    public float AttackValue = 100;

    /// <summary>The share of maximum HP regained every second.</summary>
    public float RevertHP = 0.1f;

    /// <summary>The share of maximum energy regained every second.</summary>
    public float RevertMP = 0.1f;

    public float Dodge = 0.01f;

    /// <summary>The chance to kill with one hit.</summary>
    public float Miaosha;

    /// <summary>Accuracy, which is taken off the target's dodge.</summary>
    public float MingZhong;

    /// <summary>A critical hit deals 1.5 times this as much.</summary>
    public float CritValue = 1;

    public float Crit;

    /// <summary>Life steal: the share of dealt damage that heals.</summary>
    public float SuckBlood;

    public float fAttackDis = 3;

    /// <summary>How far the actor sees, which is also the reach of its automatic attack.</summary>
    public float fViewDis = 6;

    /// <summary>The view distance in tower defence.</summary>
    public float fTaFangViewDis = 6;

    /// <summary>The chance that a hit is ignored.</summary>
    public float fGaiLvWuDi;

    public float fSkillCDScale = 1;

    /// <summary>The projectile of the automatic attack in the brawl.</summary>
    public string? strAutoSkillBulletPath;

    /// <summary>The middle of the hit shape, from the feet.</summary>
    public Vector2 vOffsetPos;

    /// <summary>The radius of a round hit shape.</summary>
    public float fR = 1;

    /// <summary>The size of a box-shaped one.</summary>
    public Vector2 vOffsetSize;

    /// <summary>The special talents that the actor is born with.</summary>
    public List<SpecialBuffData> ltSpecialBuffData = [];
}
