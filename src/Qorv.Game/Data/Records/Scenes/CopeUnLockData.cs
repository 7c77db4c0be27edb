namespace Qorv.Game.Data;

/// <summary>What a cleared extra scene adds to the run pools.</summary>
public sealed class CopeUnLockData : DesignDataBase
{
    /// <summary>Has no effect on play.</summary>
    public List<int> ltBuffDataSN = [];

    /// <summary>Has no effect on play.</summary>
    public List<int> ltWujinBuffDataSN = [];

    /// <summary>God skills.</summary>
    public List<int> ltGoldSkillSN = [];

    public List<int> ltPetSN = [];
    public List<int> ltHeroSN = [];

    /// <summary>The map; 0 for none.</summary>
    public int nSceneSN;

    /// <summary>Special talents for the first pool.</summary>
    public List<int> ltTianfuSN1 = [];

    /// <summary>Special talents for the second pool.</summary>
    public List<int> ltTianfuSN2 = [];

    public List<int> ltSkillSN = [];
}
