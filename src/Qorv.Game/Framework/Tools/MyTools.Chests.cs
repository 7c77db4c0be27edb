namespace Qorv.Game.Framework;

// The rolls that the event of the day can improve.
public static partial class MyTools
{
    private const float EventLuck = 2;

    /// <summary>Rolls whether hero debris drops: the amount, or 0. None drops once the collection is full.</summary>
    public static int GetRandomHeroDebrisCount(float fw, int nHeroNum)
    {
        if (IsHeroDebrisFull())
            return 0;

        var chance = RandomEventManager.Instance.HasKey(T_Globe_Event.E_HeroSuiPian) ? fw * EventLuck : fw;
        return Chance.Draw(0f, 1f) < chance ? Math.Max(0, nHeroNum) : 0;
    }

    /// <summary>Draws the number of partner rewards; entry n weighs n of them.</summary>
    public static int GetRandomPetCount(List<float> ltW)
    {
        var isLucky = ltW.Count > 1 && RandomEventManager.Instance.HasKey(T_Globe_Event.E_PetRandom);
        return RandomFun(isLucky ? [ltW[0] / EventLuck, .. ltW[1..]] : ltW);
    }

    /// <summary>Rolls a whole chest for the current layer.</summary>
    public static List<int> GetRandomSkillAndPet(ItemRandomWeight lt, ref int nSkillGold)
    {
        var skills = RandomFun(lt.ltRandomSkillNumWeight);
        var pets = GetRandomPetCount(lt.ltRandomPetNumWeight);

        var (layer, lastLayer) = (PublicConst.m_nCurCopeSceneIndex, Config.nNormalCopeScene);
        List<float> skillWeights = [], petWeights = [];
        GetCurSkillRandomData(layer, lastLayer, lt.ltRandomSkillWeight, lt.ltRandomSkillStepWeight, ref skillWeights);
        GetCurPetRandomData(layer, lastLayer, lt.ltRandomPetWeight, lt.ltRandomPetStepWeight, ref petWeights);
        return [.. GetRandomSkillReaward(skills, skillWeights, ref nSkillGold), .. GetRandomPet(pets, petWeights, ref nSkillGold)];
    }
}
