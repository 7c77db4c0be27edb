namespace Qorv.Game.Framework;

/// <summary>The game's pools. Everything that is made from a template goes through <see cref="EnemyPool"/>.</summary>
public static class EngineFactory
{
    public static Pool EffectPool = null!;
    public static Pool PlayerPool = null!;
    public static Pool EnemyPool = null!;
    public static bool bInit;

    public static void Init()
    {
        if (!bInit)
            CreatePools();
    }

    public static void CreatePools()
    {
        bInit = true;
        MyLog.Log("CreatePools");
        EffectPool = Pool.Named("Effect");
        PlayerPool = Pool.Named("Player");
        EnemyPool = Pool.Named("Enemy");
    }
}
