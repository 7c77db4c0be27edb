/*
 * Turns the end of a battle into a title, an analytics event and saved progress, chosen by the
 * mode. ReportEnding serves an end reported as a victory, which can still be a loss, so it looks
 * at bRealV and at whether the player quit. ReportDefeat serves the plain defeat panel.
 * RecordProgress stores what the run has opened up.
 */
namespace Qorv.Game.BattleUi;

// What each mode's ending is called, what analytics hears of it, and the progress that it brings.
public sealed partial class ShowVictoryUI
{
    /// <summary>
    /// Endless runs below this layer add nothing to the skill achievements: layer 9 does not count,
    /// layer 10 does.
    /// </summary>
    private const int FirstEndlessLayerThatCounts = 10;

    private static SaveData Profile => GameData.Instance.m_aSaveData;

    /// <summary>
    /// Valid only while a stage is set; the callers here read it in the stage and boss modes alone.
    /// </summary>
    private static CopeSceneData Stage => PublicConst.m_aCurCopeScene!;

    /// <summary>
    /// Without a hero this looks up row 0.
    /// </summary>
    private static (string, object) HeroName =>
        ("使用角色", AllSkillData.Instance.m_aAllHeroData.Row(Hero?.nSN ?? 0)["m_strItemName"].Text);

    /// <summary>
    /// Sorted by number, so the same set of skills gives the same text. Each name is followed by a
    /// comma, the last one too, as in "A,B,"; a number without data leaves a bare comma.
    /// </summary>
    private static (string, object) SkillNames => ("使用技能", string.Concat(
        from number in Hero?.GetCurUseSkill() ?? []
        orderby number
        select AllSkillData.Instance.GetSkillDataBySN(number)?.m_strSkillName + ","));

    private static (string, object) Stars => ("当前星级", $"星级：{GameData.Instance.EndLessStar}");

    /// <summary>
    /// Modes other than the first two fall through to the tower count, so a new mode needs its own
    /// arm.
    /// </summary>
    private static (string, object) Wins => ("当前胜利数", "胜利数：" + Mode switch
    {
        T_CopeSceneType.E_Daluandou => Profile.m_aPlayGameSaveData.m_nLeiJiDaLuanDouVictory,
        T_CopeSceneType.E_Goufei => Profile.m_aPlayGameSaveData.m_nLeiJiGouFeiVictory,
        _ => Profile.m_aPlayGameSaveData.m_nLeiJiTaFangVictory,
    });

    /// <summary>
    /// Other modes still send the event, but without values.
    /// </summary>
    private static void ReportReturn() => Analytics.Send("广告_结算页_总展现次数", Mode switch
    {
        T_CopeSceneType.E_WuJin => [("关卡数", "无尽")],
        T_CopeSceneType.E_Normal => [("关卡数", "闯关")],
        _ => [],
    });

    private void ReportEnding(int rank, int layer)
    {
        var (reached, lostAt) = (("关卡数", $"层数：{layer}"), ("失败关卡", $"关卡：{layer}"));
        var quit = PublicConst.bTiaolou;
        // The arms are tried from the top, so the guarded ones must stay above the plain arm of
        // their mode. An endless run that is both won and quit counts as won. The brawl and hook
        // modes show the rank; the layer goes into the others' titles or values where they need
        // it.
        Ending? ending = Mode switch
        {
            T_CopeSceneType.E_Normal when bRealV => new("  通关！", "新关卡_普通闯关_成功", SkillNames, HeroName, reached),
            T_CopeSceneType.E_Normal => new(StringData.shibai_1, "新关卡_普通闯关_失败", SkillNames, HeroName, reached),
            T_CopeSceneType.E_WuJin when bRealV => new(StringData.wujing_1, "关卡_无尽通关_成功", HeroName, Stars),
            T_CopeSceneType.E_WuJin when quit => new(StringData.wujing_3, "关卡_无尽通关_跳楼", HeroName, Stars, lostAt),
            T_CopeSceneType.E_WuJin => new(StringData.wujing_2, "关卡_无尽通关_失败", HeroName, Stars, lostAt),
            T_CopeSceneType.E_Daluandou => new(NumberText.Format(StringData.daluandou_4, rank), "关卡_大乱斗_成功", Wins),
            T_CopeSceneType.E_Goufei => new(NumberText.Format(StringData.goufei_3, rank), "关卡_钩肥副本_成功", Wins),
            T_CopeSceneType.E_TaFang when bRealV => new(StringData.tafang_1, "关卡_打群架副本_成功", Wins),
            T_CopeSceneType.E_TaFang => new(NumberText.Format(StringData.tafang_2, layer), "关卡_打群架副本_失败", Wins),
            T_CopeSceneType.E_Boss => new(Stage.strShenli, "关卡_boss副本_成功", ("当前胜利副本SN", Stage.nSN)),
            T_CopeSceneType.E_RealWuJin when quit => new(StringData.R_wuJin_7, "关卡_真无尽_跳楼", HeroName, lostAt),
            T_CopeSceneType.E_RealWuJin => new(NumberText.Format(StringData.R_wuJin_5, layer), "关卡_真无尽", HeroName, lostAt),
            _ => null,
        };
        // A mode without an ending keeps the ribbon's built-in text and sends nothing.
        if (ending is null)
            return;

        m_aVictoryText.Text = ending.Title;
        Analytics.Send(ending.Event, ending.Values);
        // A stage can reach this point lost, hence the choice of sound.
        if (Mode == T_CopeSceneType.E_Normal)
            AudioManager.Instance.PlaySound(bRealV ? VictorySound : DefeatSound);
    }

    private void ReportDefeat(int layer)
    {
        // The endless modes have no case here, so a defeat in them sends nothing from this method.
        switch (Mode)
        {
            case T_CopeSceneType.E_Normal:
                m_aDefeatText.Text = StringData.shibai_1;
                Analytics.Send("关卡_普通闯关_失败", HeroName, ("关卡数", $"关卡：{layer}"));
                break;
            case T_CopeSceneType.E_Daluandou:
                Analytics.Send("关卡_大乱斗_失败", Wins);
                break;
            case T_CopeSceneType.E_Goufei:
                Analytics.Send("关卡_钩肥副本_失败", Wins);
                break;
            case T_CopeSceneType.E_TaFang:
                Analytics.Send("关卡_打群架副本_失败", Wins);
                break;
            case T_CopeSceneType.E_Boss:
                m_aDefeatText.Text = Stage.strShiBai;
                Analytics.Send("关卡_boss副本_失败", ("当前失败副本SN", Stage.nSN));
                break;
        }
    }

    private void RecordProgress(int layer)
    {
        var stageRun = Mode == T_CopeSceneType.E_Normal;
        if (stageRun)
            GameData.Instance.SetOpenNormalLayer(layer);
        // A stage run counts at any layer, won or lost. Without a hero there are no used skills to
        // check.
        if (Hero is { } hero && (stageRun || (MyTools.IsLoopCopeData(Mode) && layer >= FirstEndlessLayerThatCounts)))
            ChengJiuManager.Instance.CheckUseSkill(hero.m_aMapUseSkill, true);
        // Only a real win opens the next stage, while the layer reached is passed on above even
        // after a loss.
        if (stageRun && bRealV)
            GameData.Instance.OpenStageAfter(Stage.nSN);
    }

    private sealed record Ending(string Title, string Event, params (string, object)[] Values);
}
