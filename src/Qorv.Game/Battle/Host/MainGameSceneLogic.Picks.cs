namespace Qorv.Game.Battle;

// The pools that skill offers draw from, and what follows from the player's picks.
public partial class MainGameSceneLogic
{
    private const int BrawlOpeningPicks = 3;
    private const float AfterPickDelay = 0.5f;

    /// <summary>The opening skill offers of the brawl so far.</summary>
    public int nDaluandouSkill;

    public readonly List<int> m_ltRandomNormalSkill = [];

    /// <summary>The unlocked skills by category; <see cref="T_Random_SkillType.E_Max"/> holds them all.</summary>
    public readonly Dictionary<T_Random_SkillType, List<int>> mapRandomSkill = [];

    public List<int> GetRandomNormalSkill() => m_ltRandomNormalSkill;

    public List<int> GetRandomSkillByType(T_Random_SkillType eType) =>
        mapRandomSkill.GetValueOrDefault(eType) ?? mapRandomSkill[T_Random_SkillType.E_Max];

    public void GotoNextScene()
    {
        m_bPuse = false;
        Run.GotoNextScene();
    }

    /// <summary>A god skill was picked; 0 for none.</summary>
    public void OnSelectGodSkillEvent(int obj, bool bGodSkill)
    {
        if (obj != 0)
            Hero?.AddGodSkill(obj);
        GotoNextScene();
    }

    /// <summary>A skill offer was answered with the hero's new slots; none when it was skipped.</summary>
    public void OnDaluandouSelectSkill(List<int>? obj, bool bNormal)
    {
        if (obj is not null)
        {
            Hero?.RefreshSkill(obj);
            SettleOfferCategory(obj);
        }

        if (Mode != T_CopeSceneType.E_Daluandou)
        {
            GotoNextScene();
        }
        else if (nDaluandouSkill < BrawlOpeningPicks)
        {
            DelayShowDaluandouRandomSkill();
        }
        else
        {
            m_bPuse = false;
            Schedule(DelaySpwanEnemy, AfterPickDelay);
        }
    }

    /// <summary>Makes the next of the brawl's opening offers.</summary>
    public void DelayShowDaluandouRandomSkill()
    {
        nDaluandouSkill++;
        Run.GetDaluandouRandomSkill();
    }

    /// <summary>Starts the brawl on the map that is there.</summary>
    public void DelaySpwanEnemy() => Run.GetNextSceneData();

    /// <summary>Tower defence: a hero was picked.</summary>
    public void TaFangOnSelectHero(int obj)
    {
        CreatePlayerAI(obj);
        Run.RefreshMap();
        Schedule(GetTaFangSkill, AfterPickDelay);
    }

    /// <summary>Tower defence: opens the shop.</summary>
    public void GetTaFangSkill() => Run.GetTaFangRandomBuff();

    /// <summary>Tower defence: the shop closed with new slots for the hero of that id, or with none.</summary>
    public void TaFangOnSelectSkillEventFun(int arg1, List<int>? arg2)
    {
        if (arg2 is not null)
            PlayerManager.Instance.GetAIPlayerControl(arg1)?.RefreshSkill(arg2);
        GotoNextScene();
    }

    /// <summary>Tower defence: a buff was bought for the hero of that id.</summary>
    public void TaFangSelectBuffCallBackFun(int arg1, BuffDataRealBase arg2)
    {
        if (PlayerManager.Instance.GetAIPlayerControl(arg1) is { } hero)
        {
            hero.nRandomBuffNum++;
            if (arg2.m_eT_BuffCopeType == T_BuffCopeType.E_Special)
                hero.AddSpecialBuff(arg2);
            else
                hero.AddBuff(new BaseBuff(arg2, hero.nID, 1, 0));
            CommandManager.Instance.VQueueCommand(new Cmd_ShowHurtValue
            {
                nType = Cmd_ShowHurtValue.HurtType.E_Spe,
                vPos = hero.GetPos(),
                strDes = arg2.m_strBuffbianqiang,
                nID = hero.nID,
            });
        }

        GotoNextScene();
    }

    /// <summary>The first pick that brings a family settles which one the run's offers favour: of several, the last listed.</summary>
    private static void SettleOfferCategory(List<int> skills)
    {
        if (PublicConst.eRandomSkillType != T_Random_SkillType.E_Max)
            return;

        PublicConst.eRandomSkillType = skills
            .SelectMany(skill => AllSkillData.Instance.GetSkillDataBySN(skill)?.ltRandom_SkillType ?? [])
            .LastOrDefault(category => category != T_Random_SkillType.E_Init, T_Random_SkillType.E_Max);
    }

    private void BuildOfferPools()
    {
        var all = mapRandomSkill[T_Random_SkillType.E_Max] = [];
        PublicConst.eRandomSkillType = T_Random_SkillType.E_Max;
        foreach (var skill in GameData.Instance.m_aSaveData.ltUnLoackSkillLv)
        {
            m_ltRandomNormalSkill.Add(skill.nSN);
            if (AllSkillData.Instance.GetSkillDataBySN(skill.nSN) is not { } record)
                continue;

            foreach (var category in record.ltRandom_SkillType)
            {
                mapRandomSkill.TryAdd(category, []);
                mapRandomSkill[category].Add(skill.nSN);
            }

            all.Add(skill.nSN);
        }
    }
}
