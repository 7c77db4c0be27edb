namespace Qorv.Game.Lobby;

public sealed partial class LobbyChengJiuUIDev
{
    // Kinds of reward. The others up to the last one name an entry of the reward weights.
    private const int PartnerReward = 8;
    private const int HeroReward = 9;
    private const int LastRewardKind = 10;

    /// <summary>Raised with the item codes, the gold and the title of a bundle that has been granted.</summary>
    public Action<List<int>, int, string>? OnClickBaoXiangEvent;

    // The last bundle: its item codes, and the gold that the gold's code stands for
    public List<int> ltRandomSkill = [];
    public int nGoldNum;

    /// <summary>Opens the chest of the selected achievement, if it is finished and the chest is still there.</summary>
    public void OnClickBaoXiangButton()
    {
        if (m_aCurSelect is not { } entry || Profile.GetChengJiuData(entry.m_nSN) is not { bFinish: true, bGet: false })
            return;

        Profile.SetChengJiuGet(entry.m_nSN);
        GrantReward(entry.aItem);
        ShowInfo(entry.m_nSN);
        RefreshChengJiuStata(entry.m_nSN);
    }

    /// <summary>Draws a bundle and grants it.</summary>
    public void RandomSkill(ItemRandomWeight aWeight)
    {
        var convertedGold = 0;
        nGoldNum = MyTools.GetRandomGold(1, aWeight.nGoldNum, AllSkillData.Instance.m_aConfigData.fRandomGold);
        ltRandomSkill = MyTools.GetRandomSkillAndPet(aWeight, ref convertedGold);
        var winsGold = Chance.Draw(0f, 1f) < aWeight.fGoldWeight && nGoldNum > 0;
        if (winsGold || convertedGold > 0)
        {
            nGoldNum = (winsGold ? nGoldNum : 0) + convertedGold;
            if (!ltRandomSkill.Contains(PublicConst.JinbiKaSN))
                ltRandomSkill.Add(PublicConst.JinbiKaSN);
        }

        if (RandomEventManager.Instance.HasKey(T_Globe_Event.E_Glod))
            nGoldNum *= 2;
        var heroDebris = MyTools.GetRandomHeroDebrisCount(aWeight.fHeroWeight, aWeight.nHeroNum);
        ltRandomSkill.AddRange(Enumerable.Repeat(PublicConst.HeroDebrisSN, heroDebris));
        AddReawardData();
    }

    /// <summary>Grants the last bundle.</summary>
    public void AddReawardData() => LobbyTools.GrantBundle(ltRandomSkill, nGoldNum);

    private static void GrantPartner(int number)
    {
        Profile.AddPet(number);
        if (AllSkillData.Instance.GetPetDataBySN(number) is not { } partner)
            return;

        var card = UIManager.Make<SongCongwuUI>();
        card.SetData(partner, SongCongwuUI.Introduction(partner), StringData.ChengJiuTitip);
        card.Open();
    }

    private void GrantReward(DataNode row)
    {
        switch (row["m_eJiangli"].Int)
        {
            case PartnerReward:
                GrantPartner(row["m_nPetsn"].Int);
                break;
            case HeroReward:
                Profile.AddHero(row["m_nPetsn"].Int);
                CommandManager.Instance.VQueueCommand(new Cmd_ShowGetHero { nSN = row["m_nPetsn"].Int });
                break;
            case >= 0 and <= LastRewardKind and var kind:
                RandomSkill(AllSkillData.Instance.m_aConfigData.ltChengjiuWeight[kind]);
                OnClickBaoXiangEvent?.Invoke(ltRandomSkill, nGoldNum, row["m_strItemName"].Text + " 奖励");
                break;
        }
    }
}
