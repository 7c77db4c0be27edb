namespace Qorv.Game.Battle;

// Taking up an interrupted run. The hero restores its own skills, partner and god skill.
public partial class MainGameSceneLogic
{
    private static SaveRunTimeData? Snapshot => PublicConst.bHasRunTimeData ? GameData.Instance.m_aSaveRunTimeData : null;

    /// <summary>The run was interrupted while the revive was on offer.</summary>
    private static bool WasInterruptedDead => Snapshot is { bDie: true };

    /// <summary>Gives the hero back what it had gathered.</summary>
    public void InitRunTimeData()
    {
        if (Snapshot is not { } saved || Hero is not { } hero)
            return;

        m_nFuHuoCount = saved.nFuHuoCount;
        PublicConst.DouTiaoguoCount = saved.nNoSelect;
        PublicConst.eRandomSkillType = (T_Random_SkillType)saved.nRandomSkillType;
        foreach (var attribute in saved.ltBaseAttribute)
            hero.m_aPlayerData.m_mapBaseAttribute[(T_BaseCharacterAttribute)attribute.m_nKey] = attribute.m_nValue;
        var (hp, energy) = (hero.m_aPlayerData.CurHP, hero.m_aPlayerData.CurMP);
        RestoreCounts(saved.ltItemData, hero.m_amapItemData);
        RestoreCounts(saved.ltUseSkill, hero.m_aMapUseSkill);

        // The talent behind an innate skill is in no pool, and the hero has it already.
        foreach (var talent in saved.ltSPBuff.Select(AllSkillData.Instance.GetSpecialBuffDataBySN).OfType<SpecialBuffData>())
            hero.AddSpecialBuff(talent);
        foreach (var slot in saved.ltSkill)
            RestoreTalents(hero, slot);
        RestoreBuffs(hero, saved.ltBuff);

        // A buff on a maximum scales what it limits, but the saved amounts had been scaled already.
        (hero.m_aPlayerData.CurHP, hero.m_aPlayerData.CurMP) = (hp, energy);
    }

    private static void RestoreCounts(List<KeyValue> saved, Dictionary<int, int> counts)
    {
        foreach (var entry in saved)
            counts[entry.m_nKey] = (int)entry.m_nValue;
    }

    private static void RestoreTalents(PlayerControl hero, RunTime_Skill slot)
    {
        if (slot.nSkillSN == 0 || hero.GetSkillBySN(slot.nSkillSN) is not { } skill)
            return;

        foreach (var talent in slot.ltNewBuffSN.Select(AllSkillData.Instance.GetNewNormalBuffDataBySN).OfType<NewNormalBuffData>())
        {
            skill.AddNewNormalBuff(talent);
            RandomBuffManager.Instance.AddBuffByBuff(talent.nSN, slot.nSkillSN);
        }
    }

    private static void RestoreBuffs(PlayerControl hero, List<RunTime_Buff> saved)
    {
        List<T_BaseCharacterAttribute> touched = [];
        foreach (var entry in saved)
        {
            if (AllSkillData.Instance.GetSkillBuffDataBySN(entry.m_nBuffSN) is not BuffDataBase record)
                continue;

            hero.AddRunTimeBuff(new BaseBuff(record, hero.nID, entry.nLevel, entry.nSkillSN)
            {
                m_fCurTime = entry.m_fCurTime,
                m_fCurValue = entry.m_fCurValue,
                m_nCurAttackNum = entry.m_nCurAttackNum,
            });
            touched.Add(record.m_eBaseCharacterAttribute);
        }

        foreach (var attribute in touched.Distinct())
            hero.m_aPlayerData.CalculateTempAttributeByType(attribute);
        hero.m_aPlayerData.SecondTick();
    }

    private void RestoreRunProgress()
    {
        if (Snapshot is not { } saved)
            return;

        (Run.nEndLessIndex, Run.nRealWuJinCount, Run.nSceneDataIndex) = (saved.nEndLessIndex, saved.nRealWuJinCount, saved.nSceneDataIndex);
        RestoreCounts(saved.ltRealWuJinTiaozhanBuff, Run.mapRealWuJinTiaozhanBuff);
    }
}
