namespace Qorv.Game.Data;

// Taking the snapshot from the live run.
public sealed partial class GameData
{
    /// <summary>The hero, while a mode that can be resumed is being played.</summary>
    private static PlayerControl? ResumableHero =>
        MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType) ? PlayerManager.Instance.m_aPlayerControl : null;

    /// <summary>Stores the run as it stands. The arguments are what only the run's manager knows.</summary>
    public void SaveRunTimeData(
        int nFuHuoCount, int nEndLessIndex, int nRealWuJinCount, int nSceneDataIndex, Dictionary<int, int> mapRealWuJinTiaozhanBuff)
    {
        if (ResumableHero is not { } hero)
            return;

        // The talent that was picked for this room is still among the buffs that wait for the next tick.
        var state = hero.m_aPlayerData;
        var buffs = state.m_ltAllBuff.Concat(state.ltAddBuff);
        WriteRunTimeData(new SaveRunTimeData
        {
            nFuHuoCount = nFuHuoCount,
            m_nSceneType = (int)PublicConst.m_eCurSceneType,
            m_nSceneSN = PublicConst.m_aCurCopeScene!.nSN,
            m_nCurCopeSceneIndex = PublicConst.m_nCurCopeSceneIndex,
            ltSPBuff = [.. state.m_ltAllSpecialBuffData.Select(talent => talent.nSN)],
            ltBuff = [.. buffs.Where(buff => buff.m_aBuffDataRealBase.m_bSave).Select(Describe)],
            ltSkill = [.. hero.m_ltSkill.Select(Describe)],
            ltBaseAttribute =
                [.. state.m_mapBaseAttribute.Select(entry => new KeyValue { m_nKey = (int)entry.Key, m_nValue = entry.Value })],
            ltItemData = Entries(hero.m_amapItemData),
            ltUseSkill = Entries(hero.m_aMapUseSkill),
            ltRealWuJinTiaozhanBuff = Entries(mapRealWuJinTiaozhanBuff),
            nHeroSN = hero.nSN,
            nPetSN = PlayerManager.Instance.m_aPetControl?.nSN ?? 0,
            nGodSkillSN = hero.m_aGoldSkill?.m_aSkillData.nSN ?? 0,
            nEndLessIndex = nEndLessIndex,
            nRealWuJinCount = nRealWuJinCount,
            nSceneDataIndex = nSceneDataIndex,
            nNoSelect = PublicConst.DouTiaoguoCount,
            nRandomSkillType = (int)PublicConst.eRandomSkillType,
        });
    }

    /// <summary>Marks in the stored snapshot whether the hero is dead, so that quitting is no way round a death.</summary>
    public void RefreshRunTimeData(bool bDie)
    {
        if (ResumableHero is null || m_aTempSaveRunTimeData is not { } snapshot)
            return;

        snapshot.bDie = bDie;
        WriteRunTimeData(snapshot);
    }

    private static List<KeyValue> Entries(Dictionary<int, int> counts) =>
        [.. counts.Select(entry => new KeyValue { m_nKey = entry.Key, m_nValue = entry.Value })];

    private static RunTime_Buff Describe(BaseBuff buff) => new()
    {
        nLevel = buff.nLevel,
        nSkillSN = buff.nSkillSN,
        m_fCurTime = buff.m_fCurTime,
        m_nCurAttackNum = buff.m_nCurAttackNum,
        m_fCurValue = buff.m_fCurValue,
        m_nBuffSN = buff.m_aBuffDataRealBase.nSN,
    };

    private static RunTime_Skill Describe(BaseSkill? skill) => new()
    {
        nSkillSN = skill?.m_aSkillData.nSN ?? 0,
        ltNewBuffSN = skill?.m_ltNewNormalBuffData.ConvertAll(talent => talent.nSN) ?? [],
    };
}
