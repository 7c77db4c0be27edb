namespace Qorv.Game.Data;

/// <summary>The odds of one drop or chest.</summary>
public sealed class ItemRandomWeight
{
    /// <summary>The weights of a card of quality 0 to 3, a prank card (4) and a gold card (6).</summary>
    public List<float> ltRandomSkillWeight = [];

    /// <summary>The weights of partner debris, by quality.</summary>
    public List<float> ltRandomPetWeight = [];

    /// <summary>What each layer adds to the skill weights.</summary>
    public List<float> ltRandomSkillStepWeight = [];

    /// <summary>What each layer adds to the partner weights.</summary>
    public List<float> ltRandomPetStepWeight = [];

    /// <summary>Entry n weighs n skill rewards.</summary>
    public List<float> ltRandomSkillNumWeight = [];

    /// <summary>Entry n weighs n partner rewards.</summary>
    public List<float> ltRandomPetNumWeight = [];

    public int nGoldNum;

    /// <summary>The chance of gold.</summary>
    public float fGoldWeight = 0.1f;

    public float nGoldScale = 10;

    /// <summary>The hero debris in one drop.</summary>
    public int nHeroNum;

    /// <summary>The chance of hero debris.</summary>
    public float fHeroWeight = 0.1f;
}
