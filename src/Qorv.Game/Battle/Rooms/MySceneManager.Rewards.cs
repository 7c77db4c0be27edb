namespace Qorv.Game.Battle;

// What the profile gains at the end of a run.
public partial class MySceneManager
{
    private const int SkillCard = 0, HeroDebrisCard = 1, PartnerDebrisCard = 2;

    /// <summary>The amounts on the gold cards of the card flip.</summary>
    public readonly int[] arrGold =
    [
        1, 2, 6, 7, 8, 9, 11, 16, 18, 22, 55, 57, 66, 68, 88, 98, 99, 100, 101, 110, 112, 119, 120, 121, 123, 128, 168, 188, 198, 222,
        233, 201, 213, 298, 333, 345, 369, 423, 520, 521, 648, 818, 888, 1314, 10000,
    ];

    /// <summary>Banks what the hero has picked up.</summary>
    public void RandomSkill()
    {
        if (Hero is { } hero)
            AddReawardData(hero.m_amapItemData);
    }

    /// <summary>Grants items of the hero's, which the settlement then does not grant again.</summary>
    public void AddReawardData(Dictionary<int, int> mapItem)
    {
        foreach (var (code, count) in mapItem)
        {
            GameData.Instance.AddItem(code, count);
            Hero?.MarkBanked(code, count);
        }
    }

    /// <summary>Ends a stage run that reached a layer: with the card flip, if it got far enough.</summary>
    public void CalculateRewardNew(int nIndex)
    {
        var picks = nIndex switch { < 20 => 0, < 40 => 1, < 60 => 3, _ => 6 };
        if (picks == 0)
        {
            ShowRewardUI(null);
            return;
        }

        // One card more than there are picks: the spare, for which one of them can be swapped.
        var lockedSkills = MyTools.GetUnLockSkill();
        List<KeyValue> cards = [];
        while (cards.Count <= picks)
        {
            if (DrawCard(cards.Count == 0 ? SkillCard : MyTools.RandomFun(Config.ltFanPaiW), lockedSkills) is { } card)
                cards.Add(card);
        }

        BankBeforeCardFlip();
        m_aSceneLogic.OpenGetRewardSkillUI(cards, picks);
    }

    /// <inheritdoc cref="CalculateRewardNew"/>
    public void CalculateReward(int nIndex) => CalculateRewardNew(nIndex);

    /// <summary>Grants the flipped cards, saves, and announces the end of the run.</summary>
    public void ShowRewardUI(List<KeyValue>? lt)
    {
        var store = GameData.Instance;
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Normal)
            store.SetOpenNormalLayer(Run.nEndLessIndex);
        foreach (var card in lt ?? [])
        {
            if (card.m_nKey < PublicConst.SkillSNStart)
                store.AddItem(card.m_nKey, (int)card.m_nValue);
            else
                store.AddUnLockSkill(card.m_nKey);
        }

        store.SavePlayerData();
        CommandManager.Instance.VQueueCommand(
            PublicConst.bCopeDefeated ? new Cmd_ShowPlayerDefeat() : new Cmd_PlayerVictory { nGoldNum = nGoldNum });
    }

    /// <summary>
    /// The card flip ends the run that could be resumed, so what the run has earned apart from the cards reaches the profile
    /// first: a quit at the flip loses no more than the cards that were not turned. The settlement then finds it all banked.
    /// </summary>
    private void BankBeforeCardFlip()
    {
        Hero?.BankRemainingItems();
        if (PublicConst.m_eCurSceneType != T_CopeSceneType.E_Normal)
            return;

        GameData.Instance.SetOpenNormalLayer(Run.nEndLessIndex);
        if (!PublicConst.bCopeDefeated)
            GameData.Instance.OpenStageAfter(PublicConst.m_aCurCopeScene!.nSN);
    }

    private static KeyValue Card(int code, int count = 1) => new() { m_nKey = code, m_nValue = count };

    private static void UnlockContentOf(DLCCopeSceneData scene)
    {
        GameData.Instance.SetNewUnLockDLC(scene.nSN);
        ChengJiuManager.Instance.CheckLeijiDlcVictory(scene.nSN);
        foreach (var skill in scene.aCopeUnLockData?.ltSkillSN ?? [])
        {
            // Listed among the hero's items only so that the settlement shows it.
            Hero!.m_amapItemData[skill] = Hero.m_amapItemData.GetValueOrDefault(skill) + 1;
            Hero.MarkBanked(skill, 1);
            GameData.Instance.AddUnLockSkill(skill);
        }

        CommandManager.Instance.VQueueCommand(new Cmd_OpenUnLockSceneDataUI { nSN = scene.nSN, bFinish = true });
    }

    /// <summary>A card of a kind, or gold when the collection needs no more of that kind. None for an unknown kind.</summary>
    private KeyValue? DrawCard(int kind, List<int> lockedSkills)
    {
        switch (kind)
        {
            case SkillCard when lockedSkills.Count > 0:
                var skill = Chance.Pick(lockedSkills);
                lockedSkills.RemoveAll(other => other == skill);
                return Card(skill);
            case HeroDebrisCard when MyTools.GetRandomHeroDebrisCount(1, 1) > 0:
                return Card(PublicConst.HeroDebrisSN);
            case PartnerDebrisCard:
                var gold = 0;
                return MyTools.GetRandomPet(1, Config.ltFanPaiPetW, ref gold) is [var debris, ..]
                    ? Card(debris)
                    : Card(PublicConst.JinbiKaSN, gold);
            case SkillCard or HeroDebrisCard:
                return Card(PublicConst.JinbiKaSN, Chance.Pick(arrGold));
            default:
                return null;
        }
    }
}
