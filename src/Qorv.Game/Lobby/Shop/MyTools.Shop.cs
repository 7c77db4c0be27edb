namespace Qorv.Game.Framework;

public static partial class MyTools
{
    private const int ShopCards = 10;
    private const int MostHeroDebrisCards = 2;

    /// <summary>Draws the shop's cards: once for each day of the month, or again as the day's redraw.</summary>
    public static void RefershShopData(DateTime aShopTime, bool bRefresh)
    {
        var profile = GameData.Instance;
        if (!bRefresh)
        {
            if (aShopTime.Day == profile.GetShopTime())
                return;
            profile.ShopNew = true;
        }

        var (skills, debris) = (GetNotFullSkill(), GetNotPet());
        var heroSlots = IsHeroDebrisFull() ? 0 : 1;
        var heroDebrisLeft = heroSlots * MostHeroDebrisCards;
        List<ShopCardSaveData> cards = [new() { nSN = PublicConst.JinbiKaSN }];
        while (cards.Count < ShopCards)
        {
            var draw = Chance.Draw(0, skills.Count + debris.Count + heroSlots);
            if (draw < skills.Count && cards.Count == ShopCardUIDev.GiftIndex)
                cards.Add(new() { nSN = DrawGiftSkill() });
            else if (draw < skills.Count)
                cards.Add(new() { nSN = skills[draw], bSkill = true });
            else if (draw < skills.Count + debris.Count)
                cards.Add(new() { nSN = debris[draw - skills.Count] });
            else
                cards.Add(new() { nSN = heroDebrisLeft-- > 0 ? PublicConst.HeroDebrisSN : PublicConst.JinbiKaSN });
        }

        profile.InitShopSaveData(cards, aShopTime, bRefresh);
    }

    /// <summary>The skills of the run pool that can take more cards, locked ones included.</summary>
    public static List<int> GetNotFullSkill() =>
        [.. AllSkillData.Instance.RandomNormalSkill.Select(skill => skill.nSN).Where(number => !GameData.Instance.SkillIsFullCard(number))];

    /// <summary>The item codes of the partner debris that is not complete yet.</summary>
    public static List<int> GetNotPet() =>
    [
        .. AllSkillData.Instance.m_aConfigData.ltAllPetSuiPianNum.Index()
            .Where(quality => GetAllPetDebrisCountByType(quality.Index) < quality.Item)
            .Select(quality => PublicConst.PetDebris0SN + quality.Index),
    ];

    /// <summary>The gift is never a locked skill.</summary>
    private static int DrawGiftSkill() =>
        GameData.Instance.GetUnLockAndNotFullCardNumSkill() is { Count: > 0 } usable ? Chance.Pick(usable) : PublicConst.JinbiKaSN;
}
