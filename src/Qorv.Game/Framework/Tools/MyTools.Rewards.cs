namespace Qorv.Game.Framework;

// Rolling rewards, as lists of item codes. What a full collection cannot take becomes gold.
public static partial class MyTools
{
    private const int MostDraws = 1000;
    private const int PrankCardWeight = 4;
    private const int GoldCardWeight = 6;

    /// <summary>The layer times the scale, spread at random by a share and rounded up.</summary>
    public static int GetRandomGold(int nLayer, float nScale, float fRandom)
    {
        var gold = nLayer * nScale;
        return Maths.CeilToInt(gold + gold * Chance.Draw(-fRandom, fRandom));
    }

    /// <summary>Appends the skill weights as they have grown by a layer. Without steps, the result is the base list itself.</summary>
    public static void GetCurSkillRandomData(
        int nLayer, int nMaxLayer, List<float> ltSkill, List<float> ltSkillStep, ref List<float> NewltSkill)
    {
        if (ltSkillStep.Count == 0)
            NewltSkill = ltSkill;
        else
            NewltSkill.AddRange(ltSkillStep.Select((step, index) => ltSkill[index] + step * Math.Min(nLayer, nMaxLayer)));
    }

    /// <summary>The same for partner weights.</summary>
    public static void GetCurPetRandomData(int nLayer, int nMaxLayer, List<float> ltPet, List<float> ltPetStep, ref List<float> NewltPet) =>
        GetCurSkillRandomData(nLayer, nMaxLayer, ltPet, ltPetStep, ref NewltPet);

    /// <summary>Draws so many skill rewards. All gold among them makes one gold card.</summary>
    public static List<int> GetRandomSkillReaward(int nNum, List<float> ltSkillWeight, ref int nGold)
    {
        var codes = new List<int>();
        for (var draw = 0; draw < Math.Min(nNum, MostDraws); draw++)
        {
            var code = SkillReward(RandomFun(ltSkillWeight), ref nGold);
            if (code != PublicConst.JinbiKaSN || !codes.Contains(code))
                codes.Add(code);
        }

        return codes;
    }

    /// <summary>Draws so many pieces of partner debris.</summary>
    public static List<int> GetRandomPet(int nNum, List<float> ltPetWeight, ref int nGold)
    {
        var codes = new List<int>();
        for (var draw = 0; draw < Math.Min(nNum, MostDraws); draw++)
        {
            var quality = RandomFun(ltPetWeight);
            if (GetAllPetDebrisCountByType(quality) < Config.ltAllPetSuiPianNum[quality])
                codes.Add(PublicConst.PetDebris0SN + quality);
            else
                nGold += GoldFor(Config.ltPetPrice[quality]);
        }

        return codes;
    }

    private static int SkillReward(int kind, ref int gold)
    {
        if (kind == PrankCardWeight)
            return PublicConst.DaodanKaSN;
        if (kind == GoldCardWeight)
            return PublicConst.JinbiKaSN;

        for (var quality = kind; quality >= 0; quality--)
        {
            if (GameData.Instance.GetUnLockAndNotFullCardNumSkillByQuality(quality) is [_, ..] skills)
                return Chance.Pick(skills);
        }

        gold += GoldFor(Config.ltSkillPrice[kind]);
        return PublicConst.JinbiKaSN;
    }

    private static int GoldFor(int price) => Config.ChangeToGoldScale == 0 ? 0 : price / Config.ChangeToGoldScale;
}
