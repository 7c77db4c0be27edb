using static Qorv.Game.Data.Bounds;
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Data;

// While a run waits, no other battle can be started. So a snapshot that is offered has to be one that can be played.
public sealed partial class GameData
{
    /// <summary>
    /// Leaves out of the snapshot that was read whatever makes no sense, and forgets a run whose stage is gone.
    /// The file stays until a new run replaces it. Call this after the design data is loaded.
    /// </summary>
    public void FitSnapshotToDesign()
    {
        if (m_aSaveRunTimeData is not { } run)
            return;

        var stage = Registry.ltWujingCopeSceneData.Find(record => record.nSN == run.m_nSceneSN);
        if (stage is null || !MyTools.IsLoopCopeData(stage.m_eCopeSceneType))
        {
            m_aSaveRunTimeData = null;
            PublicConst.bHasRunTimeData = false;
            return;
        }

        MendProgress(run);
        MendHero(run);
    }

    private static void MendProgress(SaveRunTimeData run)
    {
        Limit(ref run.nEndLessIndex, most: MostLayers);
        Limit(ref run.nSceneDataIndex);
        Limit(ref run.nRealWuJinCount);
        Limit(ref run.nFuHuoCount);
        Limit(ref run.nNoSelect);
        run.ltItemData.RemoveAll(item => !IsItem(item.m_nKey) && item.m_nKey != PublicConst.MoShiSN);
        foreach (var counts in new[] { run.ltItemData, run.ltUseSkill, run.ltRealWuJinTiaozhanBuff })
            counts.RemoveAll(entry => entry.m_nValue is not (>= 0 and <= MostCount));
    }

    /// <summary>An attribute that is left out has the value with which the hero starts.</summary>
    private static bool IsSound(KeyValue attribute) => (T_BaseCharacterAttribute)attribute.m_nKey switch
    {
        < E_None or >= E_Max => false,
        E_HP or E_MaxHP or E_MoveSpeed or E_AttackSpeed => attribute.m_nValue is > 0 and <= MostCount,
        _ => MathF.Abs(attribute.m_nValue) <= MostCount,
    };

    private void MendHero(SaveRunTimeData run)
    {
        if (!Registry.m_aAllHeroData.Row(run.nHeroSN).Exists)
            run.nHeroSN = SelectHeroSN;
        if (Registry.GetGodSkillDataBySN(run.nGodSkillSN) is null)
            run.nGodSkillSN = 0;

        run.ltSkill = [.. Enumerable.Range(0, 1 + LoadoutSize).Select(slot => run.ltSkill.ElementAtOrDefault(slot) ?? new())];
        if (!Registry.HeroSkill.Exists(skill => skill.nSN == run.ltSkill[0].nSkillSN))
            Registry.m_aAllHeroData.Row(run.nHeroSN)["m_nNormalSkillSN"].TryInt(out run.ltSkill[0].nSkillSN);

        run.ltBaseAttribute.RemoveAll(attribute => !IsSound(attribute));
        foreach (var buff in run.ltBuff)
        {
            Limit(ref buff.nLevel);
            Limit(ref buff.m_fCurTime, 0, MostCount);
            Limit(ref buff.m_fCurValue, -MostCount, MostCount);
        }
    }
}
