namespace Qorv.Game.Data;

// Gold, prank cards and debris. Spending more than is held leaves 0.
public sealed partial class GameData
{
    public double GoldNum => m_aSaveData.nGoldNum;

    public int HeroDebrisNum => m_aSaveData.nHeroDebris;

    private static ChengJiuManager Achievements => ChengJiuManager.Instance;

    /// <summary>Grants so many of an item code.</summary>
    public void AddItem(int nSN, int nNum)
    {
        switch (nSN)
        {
            case PublicConst.HeroDebrisSN:
                AddHeroDebrisNum(nNum);
                break;
            case PublicConst.JinbiKaSN:
                AddGoldNum(nNum);
                break;
            case PublicConst.DaodanKaSN:
                AddDaodanKa(nNum);
                break;
            default:
                AddSkillOrPerUp(nSN, nNum);
                break;
        }

        Queue(new Cmd_RefreshSkillOrPet());
    }

    /// <summary>Grants so many skill cards or so much partner debris, whichever the item code names.</summary>
    public void AddSkillOrPerUp(int nSN, int nLv)
    {
        if (nSN < PublicConst.SkillSNStart)
            AddPetDebris(nSN, nLv);
        else
            AddSkillCardNum(nSN, nLv);
    }

    public void AddGoldNum(int nNum)
    {
        if (nNum <= 0)
            return;

        m_aSaveData.nGoldNum += nNum;
        m_aSaveData.nAllGoldNum += nNum;
        Achievements.CheckLeiJIGoldCount();
        Achievements.CheckCurGoldCount();
        SavePlayerData();
        Queue(new Cmd_RefreshGold());
    }

    public void SubGoldNum(int nNum)
    {
        if (nNum <= 0)
            return;

        m_aSaveData.nGoldNum = Math.Max(0, m_aSaveData.nGoldNum - nNum);
        m_aSaveData.nCostGoldNum += nNum;
        Achievements.CheckCurGoldCount();
        Achievements.CheckLeiJiXiaoHaoJinBi();
        SavePlayerData();
        Queue(new Cmd_RefreshGold());
    }

    /// <summary>Grants prank cards.</summary>
    public void AddDaodanKa(int nNum)
    {
        m_aSaveData.nDaodanKaNum += nNum;
        SavePlayerData();
    }

    public void AddHeroDebrisNum(int nNum)
    {
        m_aSaveData.nHeroDebris += nNum;
        m_aSaveData.nAllHeroDebris += nNum;
        SaveDebris(T_RefreshAttribute.E_Hero);
    }

    public void SubHeroDebrisNum(int nNum)
    {
        m_aSaveData.nHeroDebris = Math.Max(0, m_aSaveData.nHeroDebris - nNum);
        SaveDebris(T_RefreshAttribute.E_Hero);
    }

    /// <summary>The partner debris held of a quality.</summary>
    public int GetPetDebrisNumByType(int nType) => m_aSaveData.ltPetDebrisNew[nType];

    /// <summary>The partner debris ever received of a quality.</summary>
    public int GetAllPetDebrisNumByType(int nType) => m_aSaveData.ltAllPetDebrisNew[nType];

    /// <summary>Grants partner debris by its item code; any other code does nothing.</summary>
    public void AddPetDebris(int nSN, int nNum)
    {
        if (nSN is >= PublicConst.PetDebris0SN and <= PublicConst.PetDebris3SN)
            AddPetDebrisNum(nSN - PublicConst.PetDebris0SN, nNum);
    }

    /// <summary>Grants partner debris of a quality.</summary>
    public void AddPetDebrisNum(int nType, int nNum)
    {
        m_aSaveData.ltPetDebrisNew[nType] += nNum;
        m_aSaveData.ltAllPetDebrisNew[nType] += nNum;
        SaveDebris(T_RefreshAttribute.E_Pet);
    }

    /// <summary>Spends partner debris of a quality.</summary>
    public void SubPetDebrisNum(int nType, int nNum)
    {
        MyLog.Log(NumberText.Format("SubPetDebrisNum {0}  {1}", nType, nNum));
        var debris = m_aSaveData.ltPetDebrisNew;
        if (nType >= debris.Count)
            return;

        debris[nType] = Math.Max(0, debris[nType] - nNum);
        SaveDebris(T_RefreshAttribute.E_Pet);
    }

    private void SaveDebris(T_RefreshAttribute kind)
    {
        SavePlayerData();
        Queue(new Cmd_RefreshAttribute { m_eType = kind });
    }
}
