namespace Qorv.Game.Battle;

// The choices between rooms: a new hero, and the shop.
public sealed partial class TaFangSceneManager
{
    private const int OfferSize = 3;
    private const int MostDraws = 1000;

    /// <summary>The heroes that stood in the line at the last hero offer.</summary>
    public List<int> ltHero = [];

    /// <summary>What the shop sells, in the order of the record's weights.</summary>
    private enum Ware { Buff, Skill, GodSkill, SpecialBuff }

    /// <summary>Offers three heroes that are not in the line yet; with none left, the shop opens at once.</summary>
    public override void GetTaFangRandomHero()
    {
        ltHero = [.. Actors.m_ltAIPlayerControl.Select(hero => hero.nSN)];
        var offer = DrawDistinct(AllSkillData.Instance.m_ltRandomHeroData.Where(hero => !ltHero.Contains(hero)), OfferSize);
        if (offer.Count == 0)
        {
            GetTaFangRandomBuff();
            return;
        }

        PauseFor(new Cmd_ShowTaFangSelectHero { ltHero = offer, nLayer = RoomIndex });
    }

    /// <summary>Lines the heroes up and opens the shop with three different wares. An empty shop can still be left.</summary>
    public override void GetTaFangRandomBuff()
    {
        RefreshMap();
        List<int> skills = [];
        List<BuffDataRealBase> buffs = [];
        for (var draws = 0; draws < MostDraws && skills.Count + buffs.Count < OfferSize; draws++)
            DrawWare(skills, buffs);
        PauseFor(new Cmd_ShowTaFangSelectSkill { ltSkillData = skills, _ltBuffDataBase = buffs, nLayer = RoomIndex });
    }

    /// <summary>A buff of a quality drawn by the record's weights.</summary>
    public BuffDataRealBase? GetOneBuffDataBase()
    {
        var tier = MyTools.RandomFun(m_aCopeSceneData.OfferWeights()) + 1;
        return PickOrNone(ResouceLoadManager.Instance.LoadAllNoInstance<BuffDataRealBase>(PublicConst.TaFangRandomBuffPath + tier));
    }

    /// <summary>A special buff of either list.</summary>
    public static BuffDataRealBase? GetSpBuffDataBase()
    {
        var registry = AllSkillData.Instance;
        return PickOrNone(MyTools.RandomFun(Config.ltSpBuffWeight) == 0 ? registry.m_ltSpeciaBuffData1 : registry.m_ltSpeciaBuffData2);
    }

    private static T? PickOrNone<T>(IReadOnlyList<T> items) where T : class => items.Count > 0 ? Chance.Pick(items) : null;

    private static void AddOnce<T>(List<T> wares, T? ware)
    {
        if (ware is not null && !wares.Contains(ware))
            wares.Add(ware);
    }

    private void DrawWare(List<int> skills, List<BuffDataRealBase> buffs)
    {
        var registry = AllSkillData.Instance;
        switch ((Ware)MyTools.RandomFun(m_aCopeSceneData.ltTaFangSkillBuffW))
        {
            case Ware.Buff:
                AddOnce(buffs, GetOneBuffDataBase());
                break;
            case Ware.Skill when registry.arrTaFangSkillSN.Count > 0:
                AddOnce(skills, Chance.Pick(registry.arrTaFangSkillSN));
                break;
            case Ware.GodSkill when registry.RandomGodSkill.Count > 0:
                AddOnce(skills, Chance.Pick(registry.RandomGodSkill).nSN);
                break;
            case Ware.SpecialBuff:
                AddOnce(buffs, GetSpBuffDataBase());
                break;
        }
    }
}
