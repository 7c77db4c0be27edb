namespace Qorv.Game.Data;

/// <summary>The game modes and, from <see cref="E_IimitedTime"/> on, the kinds of branch room.</summary>
public enum T_CopeSceneType
{
    /// <summary>A stage run.</summary>
    E_Normal = 0,

    /// <summary>Endless, played for stars.</summary>
    E_WuJin = 1,

    /// <summary>The brawl.</summary>
    E_Daluandou = 2,

    /// <summary>The hook brawl.</summary>
    E_Goufei = 3,

    /// <summary>Tower defence.</summary>
    E_TaFang = 4,

    E_Boss = 5,
    E_Dlc = 6,

    /// <summary>Real endless.</summary>
    E_RealWuJin = 7,

    E_IimitedTime = 8,

    /// <summary>The fighting-spirit room.</summary>
    E_Douqi = 9,

    E_Gold = 10,
    E_TwoBoss = 11,
    E_RandomSkill = 12,

    /// <summary>The marksman room.</summary>
    E_Shenjianshou = 13,

    /// <summary>The magic-stone room.</summary>
    E_Moshi = 14,

    E_Mirror = 15,

    /// <summary>The dodge room.</summary>
    E_ShanBi = 16,

    /// <summary>A resource room.</summary>
    E_ziyuan = 17,

    E_Max = 18,
}
