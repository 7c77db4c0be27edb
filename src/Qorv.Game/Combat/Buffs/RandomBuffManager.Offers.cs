/*
 * Builds an offer in layers: GetRandomBuff draws a quality, GetOneBuff draws a talent from that
 * quality's pool by weight, and CanOffer decides whether the hero can use it. A refusal sends
 * GetOneBuff to another candidate, and a pool with none left sends GetRandomBuff one quality down.
 * The shared pools are only read here, so being offered does not use up a grant.
 */
namespace Qorv.Game.Combat;

// Drawing an offer from the pools.
public partial class RandomBuffManager
{
    private const int OfferSize = 4;
    private const int MostFruitlessDraws = 200;
    private const int Unlimited = -1;
    private const float CapTolerance = 0.0001f;

    /// <summary>Draws up to four different talents by the weights of the qualities. An exhausted pool passes to the one below.</summary>
    public List<CurRandomBuffData> GetRandomBuff(List<int> ltWeight, int nIndex)
    {
        List<CurRandomBuffData> offers = [];
        var fruitless = 0;
        // Fruitless draws add up over the whole call, and a success does not reset them. After 200
        // the list goes back with fewer than four talents, or none.
        while (offers.Count < OfferSize && fruitless < MostFruitlessDraws)
        {
            var quality = (T_Quality)MyTools.RandomFun(ltWeight);
            while (quality >= T_Quality.E_Lev1 && !GetOneBuff(m_mapCurBuffData[quality], offers))
                quality--;
            if (quality < T_Quality.E_Lev1)
                fruitless++;
        }

        return offers;
    }

    /// <summary>Adds one talent of a pool to the offers. False when none of them is of use to the hero.</summary>
    public bool GetOneBuff(List<CurBuffData> ltPool, List<CurRandomBuffData> ltOffer)
    {
        // A copy, because tried entries are removed below and the shared pool must keep them. Both
        // lists lose the same index, so weights stay matched to candidates.
        List<CurBuffData> candidates = [.. ltPool];
        var weights = candidates.ConvertAll(entry => entry.fW);
        while (candidates.Count > 0)
        {
            var index = MyTools.RandomFun(weights);
            var entry = candidates[index];
            candidates.RemoveAt(index);
            weights.RemoveAt(index);

            var record = entry.m_aBuffDataRealBase;
            if (!ltOffer.Exists(offer => offer.m_aBuffDataRealBase.nSN == record.nSN) && CanOffer(entry, out var skillSN))
            {
                ltOffer.Add(new CurRandomBuffData { m_aBuffDataRealBase = record, nSkillSN = skillSN });
                return true;
            }
        }

        return false;
    }

    /// <summary>The actor's skill has room for one more copy of a talent, and holds none that excludes it.</summary>
    public bool CanAddRandomBuff(BuffDataRealBase a, int nSkillSN, ControlBase? aControlBase)
    {
        if (aControlBase?.GetSkillBySN(nSkillSN) is not { } skill || skill.GetAllBuffCount() >= PublicConst.NewBuffCount)
            return false;
        if (a is NewNormalBuffData talent && !skill.CheckNeedNewBuff(talent))
            return false;

        // The skill's own row comes first, then the rows of held talents, and the first match
        // alone sets the cap. With a cap of 3, counts 0 to 2 pass and 3 is refused.
        var affix = AffixIn(m_mapAffixSkill, nSkillSN);
        foreach (var held in skill.m_ltNewNormalBuffDataDistinct)
            affix ??= AffixIn(m_mapAffixBuff, held.nSN);
        return affix is not null && (affix.nMaxCout == Unlimited || skill.GetBuffCount(a.nSN) < affix.nMaxCout);

        SubAffixBuffData? AffixIn(Dictionary<int, AffixBuffData> table, int key) =>
            table.GetValueOrDefault(key)?.m_lt.Find(entry => entry.nBuffSN == a.nSN);
    }

    private static bool IsBelowRefreshCap(T_BaseCharacterAttribute attribute, ControlBase? hero)
    {
        var cap = MyTools.GetRefershShangXianByType(attribute);
        // With a cap of 0.5 and a value of 0.49995, the 0.00005 left is within the tolerance, so
        // the attribute counts as full. Without a hero the value is taken as 0.
        return cap == Unlimited || cap - (hero?.m_aPlayerData.GetBaseOrCurAttributeByType(attribute, false) ?? 0) > CapTolerance;
    }

    private bool CanOffer(CurBuffData entry, out int skillSN)
    {
        skillSN = 0;
        var hero = PlayerManager.Instance.m_aPlayerControl;
        switch (entry.m_aBuffDataRealBase)
        {
            case { m_eT_BuffCopeType: T_BuffCopeType.E_NewNormal } talent when entry.ltSkillSN.Count > 0:
                // Only this one skill is tested. If it refuses, GetOneBuff drops the entry for
                // this call, even if another listed skill would accept.
                skillSN = Chance.Pick(entry.ltSkillSN);
                return CanAddRandomBuff(talent, skillSN, hero);
            case { m_eT_BuffCopeType: T_BuffCopeType.E_NewNormal } unbound:
                return unbound is not NewNormalBuffData { m_bNeedSkill: true };
            case BuffDataBase { m_eT_BuffCopeType: T_BuffCopeType.E_Normal } buff:
                return IsBelowRefreshCap(buff.m_eBaseCharacterAttribute, hero);
            default:
                return false;
        }
    }
}
