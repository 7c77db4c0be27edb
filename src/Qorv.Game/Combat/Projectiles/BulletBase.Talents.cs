/*
 * Copies the template's values when the component is created and puts them back at the start of a
 * flight, before the firer's buffs and then the skill's talents overwrite them. Where both apply,
 * a talent's value replaces the buff's. All of this has to run before the parameterless Init,
 * which looks up the movement component and starts it. The counts of hits and bounces done are not
 * restored here; Release and OnEnabled clear them.
 */
namespace Qorv.Game.Combat;

// What special buffs and skill talents add to one flight, and how the next flight gets rid of it.
public partial class BulletBase
{
    private const float DefaultCarryOver = 0.5f;
    private const float WallPassLifetime = 5;

    private Traits authored;
    private float authoredLifetime;
    private bool componentsChanged;

    /// <summary>Applies the firer's special buffs to a normal attack.</summary>
    public void InitNormal()
    {
        if (!bNormal || m_aControl?.m_aPlayerData is not { } data)
            return;

        if (data.GetSpecialBuff(T_SpecialBuff.E_ChuanTou) is > 0 and var pierces)
            AllowFurtherHits(ref bChuanTou, pierces, data.GetSpecialBuffAttribute(T_SpecialBuff.E_ChuanTou)!.m_fDampStepValue);
        if (data.GetSpecialBuff(T_SpecialBuff.E_TanTiao) is > 0 and var ricochets)
            AllowFurtherHits(ref bTanTiao, ricochets, data.GetSpecialBuffAttribute(T_SpecialBuff.E_TanTiao)!.m_fDampStepValue);
        if (data.GetSpecialBuff(T_SpecialBuff.E_Bounce) is > 0 and var bounces)
            AllowBounces(bounces);
        if (data.GetSpecialBuff(T_SpecialBuff.E_ChuanQiang) > 0)
            AllowWallPass();
        if (data.GetSpecialBuff(T_SpecialBuff.E_Fanwei) is > 0 and var radius)
            fHurtR = radius;
    }

    /// <summary>Applies the talents of the firing skill.</summary>
    public void InitSkillData()
    {
        if (!m_bLastBullet || m_ownSkill is null || m_ownSkill.m_aSkillData.m_bNormal)
            return;

        // Grows with the generation, so nSplitCount must be set by now: scale 1, growth 0.2 and
        // nSplitCount 1 give 1 + 0.2 * 2 = 1.4.
        if (Talent(T_NewNormalBuff.E_SkillScale) is > 0 and var growth)
            Node.LocalScale = vInitScale + new Vector2(growth * (nSplitCount + 1));
        if (Talent(T_NewNormalBuff.E_SkillChuangTou) is > 0 and var pierces)
            AllowFurtherHits(ref bChuanTou, pierces, DefaultCarryOver);
        if (Talent(T_NewNormalBuff.E_SkillTanTiao) is > 0 and var ricochets)
            AllowFurtherHits(ref bTanTiao, ricochets, DefaultCarryOver);
        if (Talent(T_NewNormalBuff.E_SkillFanTan) is > 0 and var bounces)
            AllowBounces(bounces);
        if (Talent(T_NewNormalBuff.E_SkillTrace) > 0)
            SwitchToHoming();
        if (Talent(T_NewNormalBuff.E_BulletHurtR) is > 0 and var radius)
            fHurtR = radius;
        if (Talent(T_NewNormalBuff.E_SkillChuangQiang) > 0)
            AllowWallPass();
    }

    /// <summary>The firing skill's amount of a kind of talent; 0 without one.</summary>
    public float Talent(T_NewNormalBuff kind) => m_ownSkill?.GetNewNormalBuffDataValue(kind) ?? 0;

    /// <summary>A lifetime with what the skill's talents add to it.</summary>
    protected float Prolonged(float seconds) => seconds + MathF.Max(0, Talent(T_NewNormalBuff.E_BulletContinueTime));

    /// <summary>
    /// Drops the fraction, then keeps the low eight bits: 2.9 gives 2, 256 gives 0 and 300 gives
    /// 44.
    /// </summary>
    private static byte WrappedCount(float amount) => unchecked((byte)(int)amount);

    /// <summary>
    /// Pierce and ricochet share one limit and one damage factor, so the later call wins: 3
    /// pierces, then 2 ricochets, leave both flags set and a limit of 2. FliesOnFrom then pierces
    /// rather than ricochets.
    /// </summary>
    private void AllowFurtherHits(ref bool ability, float count, float carryOver)
    {
        ability = true;
        nChuanTouOrTanTiaoCount = WrappedCount(count);
        fChuanTouOrTanTiaoCountScale = carryOver;
    }

    private void AllowBounces(float count)
    {
        bBounce = true;
        nAllBounceCount = WrappedCount(count);
    }

    /// <summary>
    /// With the flag set, BounceFun lets the projectile through a wall once no bounce is left, so
    /// the countdown bounds the flight instead.
    /// </summary>
    private void AllowWallPass()
    {
        bChuanQiang = true;
        componentsChanged = true;
        var lifetime = Node.Get<DestroySelf>() ?? Node.Add<DestroySelf>();
        lifetime.fAllTime = WallPassLifetime;
        // A countdown that is already running was scheduled with the old time; only a restart
        // makes the new one count.
        lifetime.ResetFun();
    }

    private void SwitchToHoming()
    {
        // A projectile without a movement stays as it is, and one that already homes keeps its own
        // component.
        if (Node.Get<BulletBaseMove>() is not { } movement || movement is BulletTraceMove)
            return;

        componentsChanged = true;
        Node.Remove(movement);
        Node.Add(new BulletTraceMove { fSpeed = movement.fSpeed, fInitR = movement.fInitR });
    }

    private void RememberTemplate()
    {
        // The generation is included because Init keeps the current nSplitCount when it gets no
        // arguments; a reused splinter would otherwise start at its old generation.
        authored = new Traits(bChuanTou, bTanTiao, nChuanTouOrTanTiaoCount, fChuanTouOrTanTiaoCountScale,
            bBounce, nAllBounceCount, bChuanQiang, fHurtR, nSplitCount);
        authoredLifetime = Node.Get<DestroySelf>()?.fAllTime ?? 0;
    }

    private void RestoreTemplate()
    {
        (bChuanTou, bTanTiao, nChuanTouOrTanTiaoCount, fChuanTouOrTanTiaoCountScale,
            bBounce, nAllBounceCount, bChuanQiang, fHurtR, nSplitCount) = authored;
        if (!componentsChanged)
            return;

        componentsChanged = false;
        Node.RestoreComponents();
        if (Node.Get<DestroySelf>() is { } lifetime)
        {
            lifetime.fAllTime = authoredLifetime;
            lifetime.ResetFun();
        }
    }

    /// <summary>The template values that a flight may overwrite.</summary>
    private readonly record struct Traits(bool Pierces, bool Ricochets, byte FurtherHits, float CarryOver,
        bool Bounces, byte BounceLimit, bool PassesWalls, float BlastRadius, int Generation);
}
