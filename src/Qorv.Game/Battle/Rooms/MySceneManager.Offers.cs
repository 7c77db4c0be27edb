namespace Qorv.Game.Battle;

// The choices between rooms. Each pauses the battle until the player has picked.
public partial class MySceneManager
{
    private const float SkillOfferChance = 0.25f;
    private const float SkillOfferChanceStep = 0.1f;
    private const int SpecialBuffsPerOffer = 3;
    private const int SpecialBuffAttempts = 1001;
    private const int TriesPerAttempt = 5;
    private const int PlainSkillOfferSize = 3;

    /// <summary>The talent offers since the last skill offer.</summary>
    public int nNormalSkillCount;

    /// <summary>The hero's skills by slot, without the normal attack; 0 for an empty slot.</summary>
    protected static List<int> HeroSlots => [.. Hero!.m_aPlayerData.m_ltSkillData.Skip(1).Select(skill => skill?.nSN ?? 0)];

    /// <summary>The brawl's skill offer.</summary>
    public virtual void GetDaluandouRandomSkill() { }

    /// <summary>Tower defence's hero offer.</summary>
    public virtual void GetTaFangRandomHero() { }

    /// <summary>Tower defence's shop.</summary>
    public virtual void GetTaFangRandomBuff() { }

    /// <summary>Gives a won branch room's own reward. False when it has none.</summary>
    public virtual bool OnSpReward(int nID) => false;

    /// <summary>Offers talents. A stage run offers skills instead at its start, and now and then while a slot is empty.</summary>
    public virtual void GetRandomBuff(List<int> ltWeight, int nIndex)
    {
        var wantsSkill = m_aCopeSceneData.m_eCopeSceneType == T_CopeSceneType.E_Normal && Hero!.HasEmpetSkill();
        if (wantsSkill && (nIndex == 0 || Chance.Draw(0f, 1f) <= SkillOfferChance + SkillOfferChanceStep * nNormalSkillCount))
        {
            GetNoramlkillNew(nIndex);
            Announce(new() { nType = Cmd_ShowGoToNextScene.Skills, nIndex = nIndex });
            return;
        }

        nNormalSkillCount++;
        var talents = RandomBuffManager.Instance.GetRandomBuff(ltWeight, nIndex);
        MyLog.Log("ltSN = " + talents.Count);
        Announce(new() { nType = Cmd_ShowGoToNextScene.Talents, nIndex = nIndex, ltCurRandomBuffData = talents });
    }

    /// <summary>Offers skills: at the start each of another family, later one of the run's family and a basic one first.</summary>
    public virtual void GetNoramlkillNew(int nIndex)
    {
        nNormalSkillCount = 0;
        var count = GetRandomSkillCount();
        var families = nIndex == 0
            ? DrawDistinct(Enumerable.Range(1, (int)T_Random_SkillType.E_Max - 1).Select(family => (T_Random_SkillType)family), count)
            : [PublicConst.eRandomSkillType, T_Random_SkillType.E_Init, T_Random_SkillType.E_Max, T_Random_SkillType.E_Max];

        var taken = HeroSlots;
        List<int> offer = [];
        foreach (var family in families.Take(count))
        {
            var skill = GetRandomSkillByType(family, taken);
            offer.Add(skill != 0 ? skill : GetRandomSkillByType(T_Random_SkillType.E_Max, taken));
            taken.Add(offer[^1]);
        }

        OfferSkills(offer, nIndex, godSkills: false);
    }

    /// <summary>Offers three unlocked skills that the hero lacks, whatever their families.</summary>
    public virtual void GetNoramlkill(int nIndex) =>
        OfferSkills(DrawDistinct(m_aSceneLogic.GetRandomNormalSkill().Except(HeroSlots), PlainSkillOfferSize), nIndex, godSkills: false);

    public virtual void GetGodSkill(int nIndex) => OfferSkills(
        DrawDistinct(AllSkillData.Instance.RandomGodSkill.Select(skill => skill.nSN), GetRandomSkillCount()), nIndex, godSkills: true);

    /// <summary>Offers special talents. False, and nothing is shown, when the hero can use none.</summary>
    public bool GetSpBuff(int nIndex)
    {
        var first = AllSkillData.Instance.m_ltSpeciaBuffData1.FindAll(Hero!.CheckNeedSpBuff);
        var second = AllSkillData.Instance.m_ltSpeciaBuffData2.FindAll(Hero.CheckNeedSpBuff);
        List<BuffDataRealBase> offer = [];
        for (var attempt = 0; attempt < SpecialBuffAttempts && offer.Count < SpecialBuffsPerOffer; attempt++)
        {
            var pool = MyTools.RandomFun(Config.ltSpBuffWeight);
            var (drawn, other) = (pool == 0 ? first : second, pool == 1 ? first : second);
            TryAddAnother(offer, drawn.Count > 0 ? drawn : other);
        }

        MyLog.Log("GetSpBuff ltSN = " + offer.Count);
        if (offer.Count == 0)
            return false;

        while (offer.Count < SpecialBuffsPerOffer)
            offer.Add(offer[0]);
        Announce(new() { nType = Cmd_ShowGoToNextScene.SpecialBuffs, nIndex = nIndex, ltBuffDataBase = offer });
        return true;
    }

    /// <summary>A random unlocked skill of a family that is not listed; 0 when none is left.</summary>
    public int GetRandomSkillByType(T_Random_SkillType eType, List<int> ltSN) =>
        m_aSceneLogic.GetRandomSkillByType(eType).FindAll(skill => !ltSN.Contains(skill)) is [_, ..] left ? Chance.Pick(left) : 0;

    /// <summary>The size of a skill offer, which grows with the player's collection.</summary>
    public int GetRandomSkillCount() => GameData.Instance.m_aSaveData.ltUnLoackSkillLv.Count switch { < 20 => 2, < 40 => 3, _ => 4 };

    /// <summary>So many different entries of a pool, or all that it has. One that is listed twice is twice as likely.</summary>
    protected static List<T> DrawDistinct<T>(IEnumerable<T> pool, int count)
    {
        List<T> left = [.. pool], drawn = [];
        while (drawn.Count < count && left.Count > 0)
        {
            drawn.Add(Chance.Pick(left));
            left.RemoveAll(drawn.Contains);
        }

        return drawn;
    }

    protected void OfferSkills(List<int> skills, int index, bool godSkills) => PauseFor(new Cmd_ShowDaLuanDouSelectSkill
    {
        ltSkillData = skills,
        ltCurSkillData = HeroSlots,
        bGodSkill = godSkills,
        bNormalSkill = !godSkills,
        nIndex = index,
    });

    /// <summary>Tells the HUD that the room is passed, and what is offered for it.</summary>
    protected void Announce(Cmd_ShowGoToNextScene offer)
    {
        offer.t_CopeSceneType = m_aCopeSceneData.m_eCopeSceneType;
        PauseFor(offer);
    }

    /// <summary>Puts a choice before the player, and holds the battle until it is made.</summary>
    protected void PauseFor(BaseCommandData choice)
    {
        CommandManager.Instance.VQueueCommand(choice);
        m_aSceneLogic.bPuse = true;
    }

    private static void TryAddAnother(List<BuffDataRealBase> offer, List<SpecialBuffData> candidates)
    {
        for (var tries = 0; tries < TriesPerAttempt && candidates.Count > 0; tries++)
        {
            var talent = Chance.Pick(candidates);
            if (!offer.Contains(talent))
            {
                offer.Add(talent);
                return;
            }
        }
    }
}
