/*
 * Shortens the set-up of combat tests: buff records go to an actor through Give, Hit and Wound
 * deal damage, and Now and HP read the outcome. With joins such steps by running an action on a
 * value and handing the value back. FixDraws replaces the shared Chance.Source, so it affects
 * later draws for every actor.
 */
namespace Qorv.Game.Tests.Actors;

/// <summary>Short ways to set actors up and to strike them.</summary>
internal static class Rigging
{
    /// <summary>
    /// A negative time marks a buff without a time limit.
    /// </summary>
    public const float Forever = -1;

    public static BuffDataBase Flat(T_BaseCharacterAttribute attribute, float value, float life = Forever) => new()
    {
        m_eBaseCharacterAttribute = attribute, m_fValue = value, m_fAllTime = life, m_eBuffActiveType = T_BuffActiveType.E_Always,
        m_bBaseAttribute = false, m_bImmediately = false, m_bBeishu = false,
    };

    public static BuffDataBase Percent(T_BaseCharacterAttribute attribute, float value, float life = Forever) =>
        Flat(attribute, value, life).With(record => record.m_bBeishu = true);

    /// <summary>A permanent immediate buff that applies a step at each trigger.</summary>
    public static BuffDataBase On(T_BuffActiveType trigger, T_BaseCharacterAttribute attribute, float step) => new()
    {
        m_eBaseCharacterAttribute = attribute, m_fStepValue = step, m_fAllTime = Forever, m_eBuffActiveType = trigger,
        m_bBaseAttribute = false,
    };

    /// <summary>
    /// Changes reach the caller only for reference types; a struct would be changed in a copy and
    /// come back as it was.
    /// </summary>
    public static T With<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }

    /// <summary>
    /// Without a source the actor counts as its own. The returned buff is the very instance handed
    /// to AddBuff.
    /// </summary>
    public static BaseBuff Give(this ControlBase actor, BuffDataRealBase record, ControlBase? from = null) =>
        new BaseBuff(record, (from ?? actor).nID, 1, 0).With(actor.AddBuff);

    public static BaseBuff Give(this ControlBase actor, string path) =>
        actor.Give(Content.Require<BuffDataRealBase>("DesignData/Buff/" + path));

    public static void SetBase(this ControlBase actor, T_BaseCharacterAttribute attribute, float value) =>
        actor.m_aPlayerData.m_mapBaseAttribute[attribute] = value;

    public static float Now(this ControlBase actor, T_BaseCharacterAttribute attribute) =>
        actor.m_aPlayerData.GetBaseOrCurAttributeByType(attribute, false);

    public static float HP(this ControlBase actor) => actor.m_aPlayerData.CurHP;

    /// <summary>
    /// Goes through HurtCharacter, so the target may lose less than the value; Wound calls SubHP
    /// directly.
    /// </summary>
    public static HurtAgs Hit(this ControlBase attacker, ControlBase target, float value) =>
        attacker.HurtCharacter(0, value, target, default);

    /// <summary>Takes exactly that much off the target, before its protections.</summary>
    public static void Wound(this ControlBase attacker, ControlBase target, float damage) => target.SubHP(damage, attacker.nID, 0, false);

    /// <summary>From now on every chance is tested against the same draw.</summary>
    public static void FixDraws(float draw) => Chance.Source = new FixedDraws(draw);

    private sealed class FixedDraws(float draw) : RandomStream(0)
    {
        /// <summary>
        /// The product is a double, so a draw of 1 gives exactly uint.MaxValue; as a float that
        /// limit would round up to 2^32, beyond uint.
        /// </summary>
        protected override uint Next() => (uint)(draw * (double)uint.MaxValue);
    }
}
