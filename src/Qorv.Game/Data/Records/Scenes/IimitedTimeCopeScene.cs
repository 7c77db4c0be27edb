namespace Qorv.Game.Data;

/// <summary>A branch room with a time limit.</summary>
public sealed class IimitedTimeCopeScene : CopeSceneData
{
    /// <summary>The limit in seconds.</summary>
    public float fIimiedTime = 60;

    /// <summary>Running out of time loses the room.</summary>
    public bool bDefeated;

    /// <summary>Seconds that the special phase lasts.</summary>
    public float fSpIimiedTime = 10;

    public float nGoldScale = 1;

    /// <summary>The count to reach.</summary>
    public int nNum = 100;

    /// <summary>The map; 0 for none.</summary>
    public int nSceneSN;

    /// <summary>What a resource room yields.</summary>
    public T_ZiYuanType eZiYuanType;
}

/// <summary>What a resource room yields: gold, hero debris, partner debris, attributes, a skill or a buff.</summary>
public enum T_ZiYuanType
{
    E_JinBi = 0,
    E_HeroSuipian = 1,
    E_PetSuipian = 2,
    E_ShuXing = 3,
    E_RandomSkill = 4,
    E_RandomBuff = 5,
}
