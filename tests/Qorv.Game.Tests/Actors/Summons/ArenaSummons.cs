namespace Qorv.Game.Tests;

internal static class ArenaSummons
{
    /// <summary>Calls a summon up beside the hero. All but a partner are registered, as a summoning projectile does it.</summary>
    public static SummonControl Summon(this Arena arena, string template, int skillSerial = 0, Action<SummonControl>? prepare = null)
    {
        var summon = ResouceLoadManager.Instance.LoadObj(template, null)!.Require<SummonControl>();
        summon.Node.Position = arena.Hero.GetPos() - Vector2.UnitX;
        prepare?.Invoke(summon);
        summon.InitSummon(T_Camp.Player, arena.Hero, skillSerial, null);
        if (summon.m_eSummonType != SummonType.E_Pet)
            arena.Registry.AddControlBase(summon);
        return summon;
    }
}
