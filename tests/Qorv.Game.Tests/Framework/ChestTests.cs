/*
 * Checks the random rewards of MyTools on a small design, with weights that either leave one
 * outcome possible or shift a frequency measurably. The event tests load a table with one global
 * event first, then draw.
 */
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Framework;

public sealed class ChestTests
{
    [Fact]
    public void A_chest_holds_its_skill_rewards_and_then_its_debris_by_the_weights_of_the_layer()
    {
        using var game = Load();
        Store.AddUnLockSkill(1001);
        Store.AddUnLockSkill(1002);
        PublicConst.m_nCurCopeSceneIndex = 9;
        var gold = 0;
        // The index drawn from a number weight is the count: two skills and one partner debris,
        // the final 3. Growth by layer moves the skill weights from the first quality to the
        // second, as five steps turn [5, 0] into [0, 5].
        var chest = new ItemRandomWeight
        {
            ltRandomSkillNumWeight = [0, 0, 1],
            ltRandomSkillWeight = [5, 0],
            ltRandomSkillStepWeight = [-1, 1],
            ltRandomPetNumWeight = [0, 1],
            ltRandomPetWeight = [1],
        };

        Assert.Equal([1002, 1002, 3], MyTools.GetRandomSkillAndPet(chest, ref gold));
        Assert.Empty(MyTools.GetRandomSkillAndPet(new ItemRandomWeight(), ref gold));
        Assert.Equal(0, gold);
    }

    [Fact]
    public void On_its_event_day_hero_debris_is_twice_as_likely_until_the_collection_is_full()
    {
        using var game = LoadWithEvent(T_Globe_Event.E_HeroSuiPian);
        // Doubled, 0.6 exceeds 1, so all hundred draws must succeed.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.Equal(4, MyTools.GetRandomHeroDebrisCount(0.6f, 4)));

        Store.AddHero(201);
        Store.AddHeroDebrisNum(100);
        Assert.Equal(0, MyTools.GetRandomHeroDebrisCount(0.6f, 4));
    }

    [Fact]
    public void On_its_event_day_the_weight_of_no_partner_debris_is_halved()
    {
        using var game = LoadWithEvent(T_Globe_Event.E_PetRandom);
        List<float> weights = [2, 1];
        // Halving turns [2, 1] into [1, 1], so about 1000 of 2000 draws give one debris. Unhalved
        // it would be about 667, well outside the range.
        Assert.InRange(Enumerable.Range(0, 2000).Sum(_ => MyTools.GetRandomPetCount(weights)), 920, 1080);
    }

    private static TestGame LoadWithEvent(T_Globe_Event kind)
    {
        var game = Load(
            Table(PublicConst.RandomGlobeDataPath, $$"""{ "1": { "nSN": 1, "m_aGlobeType": {{(int)kind}}, "m_aValue": 1 } }"""));
        // Reads the event from the table, so it has to follow Load.
        RandomEventManager.Instance.GetGlobeEventData();
        return game;
    }
}
