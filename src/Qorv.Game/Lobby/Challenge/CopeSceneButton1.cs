/*
 * Shows one mode of play on a card and decides what a tap on it does. SetData picks the data to
 * show, which for a boss dungeon is looked up from the player's progress, and keeps it in
 * aCopeSceneData. OnButtonClick then works on that data: it explains the lock, offers more tries,
 * introduces a new mode, or raises OnClickEvent to enter. When the boss lookup fails the data is
 * null, the card stays blank and taps do nothing.
 */
using static Qorv.Game.Lobby.LobbyTools;

namespace Qorv.Game.Lobby;

/// <summary>The button of one mode. That of a boss dungeon stands for the boss that the player has reached.</summary>
public sealed class CopeSceneButton1 : Component
{
    private const string LockStory = "少年郎，饭要一口一口的吃吆~\n通过上一关卡才能解锁本关卡吆~\n通过本关卡可以获得 ";

    public Action<CopeSceneData, int>? OnClickEvent;

    /// <summary>The mode's place in the list of modes.</summary>
    public int nIndex;

    public Label m_strName = null!;

    /// <summary>The player's record in the mode.</summary>
    public Label m_strName1 = null!;

    /// <summary>On the lock: the layer that opens the mode.</summary>
    public Label m_aLockText = null!;

    /// <summary>On the lock: the button that names the mode's skills, shown when it has any.</summary>
    public Node m_aLockStory = null!;

    /// <summary>
    /// The picture of the mode, or of the boss reached.
    /// </summary>
    public Picture m_aBG = null!;
    public Node m_aLock = null!, m_aNew = null!;

    /// <summary>None when the data of a boss dungeon is missing.</summary>
    public CopeSceneData? aCopeSceneData;

    private static GameData Store => GameData.Instance;

    private static ConfigData Config => AllSkillData.Instance.m_aConfigData;

    public void SetData(int index, CopeSceneData aData, bool bLock)
    {
        // The button comes from the pool, and may have shown another mode.
        var scene = aCopeSceneData = aData.m_eCopeSceneType == T_CopeSceneType.E_Boss ? BossReached(aData) : aData;
        nIndex = index;
        m_aNew.Active = scene is not null && IsNewMode(scene);
        m_strName.Text = scene?.strName ?? "";
        m_aBG.Sprite = Sprites.At(scene?.m_strIcon);
        m_aLock.Active = scene is not null && bLock;
        // Taken from the mode passed in, not from the boss found, so there is a text even when the
        // lookup gave null.
        m_aLockText.Text = LockText(aData);
        // With no data the comparison is with null, which is false, so the button is hidden.
        m_aLockStory.Active = scene?.ltUnLockSkill.Count > 0;
        m_strName1.Text = scene is null || bLock ? "" : RecordText(scene);
    }

    public void OnButtonClick()
    {
        if (aCopeSceneData is not { } scene)
            return;

        // The order matters: a locked mode must not offer tries or be marked as introduced, and a
        // boss without tries must not be entered through its introduction. A boss dungeon with no
        // saved record also takes the second branch, where OfferMoreTries returns at once.
        if (!IsReached(scene))
            Cmd_MidTips.Show(LockText(scene));
        else if (scene.m_eCopeSceneType == T_CopeSceneType.E_Boss && Dungeon(scene) is not { m_nEnterCount: > 0 })
            OfferMoreTries(scene);
        else if (IsNewMode(scene))
            ExplainAndEnter(scene);
        else
            OnClickEvent?.Invoke(scene, nIndex);
    }

    /// <summary>The advert has been watched: grants more tries at the boss.</summary>
    public void ADAddBossCount()
    {
        if (aCopeSceneData is not { } scene)
            return;

        Store.AddBossCount((int)scene.m_eBossCopeSceneType, Config.AddBossCount);
        // Draws the card again with the new number of tries. It is passed as unlocked, because the
        // offer is made only after the IsReached check.
        SetData(nIndex, scene, false);
    }

    /// <summary>Tells which skills the locked mode would give.</summary>
    public void LockButtonClick()
    {
        if (aCopeSceneData is not { } scene)
            return;

        var skills = DesignFiles.Records(scene.ltUnLockSkill, number => AllSkillData.Instance.PlayerSkill.Find(it => it.nSN == number));
        var names = string.Join("，", skills.Select(skill => $"【{skill.m_strSkillName}】"));
        // The names are joined into one sentence, as in 【A】，【B】; with no skills only the fixed
        // text appears.
        UIManager.Instance.OpenMessageBoxOne(scene.ltUnLockSkill.Count > 0 ? LockStory + names + "吆~" : LockStory, null);
    }

    private static string LockText(CopeSceneData scene) => NumberText.Format(StringData.unLock_1, scene.unLockLayer);

    /// <summary>
    /// The saved progress for this type of boss, with the step reached and the tries left; null
    /// when the save has none.
    /// </summary>
    private static BossSceneSaveData? Dungeon(CopeSceneData scene) => Store.GetBossDataByType((int)scene.m_eBossCopeSceneType);

    /// <summary>
    /// Finds the boss at the saved step of the ladder for this type. With three numbers in the
    /// ladder, step 0 gives the mode itself, step 2 gives the boss numbered ladder[2], and step 3
    /// is logged and gives null.
    /// </summary>
    private static CopeSceneData? BossReached(CopeSceneData mode)
    {
        var registry = AllSkillData.Instance;
        if (Dungeon(mode) is not { nCurIndex: var step })
            return Missing("存档没有这个类型的boss副本");
        if (registry.m_aBossCopeSceneList.m_ltCope.Find(it => it.m_eType == mode.m_eBossCopeSceneType) is not { m_ltCopeSN: var ladder })
            return Missing("BossCopeSceneList 没有这个类型的boss副本");
        // Checked before the lower bound, so an empty ladder gives null even at step 0. It also
        // keeps ladder[step] below within the list.
        if (step >= ladder.Count)
            return Missing("BossCopeSceneList里面的长度小于存档里面的索引长度，检查是否删除了数据 类型的boss副本");
        if (step < 1)
            return mode;
        return registry.GetBossCopeSceneBySN(ladder[step]) ?? Missing("BossCope文件夹里面没有相应的boss副本数据，检查是否删除了数据 类型的boss副本");

        // Logs what was not found, with the boss type and the mode's number, and returns null so
        // that each failed lookup can end in one expression.
        CopeSceneData? Missing(string what)
        {
            MyLog.LogError($"{what} type = {mode.m_eBossCopeSceneType} SN {mode.nSN}");
            return null;
        }
    }

    /// <summary>
    /// Each mode keeps its score in a different place. A boss shows the tries left instead, and
    /// falls through to an empty text if it has no saved record.
    /// </summary>
    private static string RecordText(CopeSceneData scene)
    {
        var play = Profile.m_aPlayGameSaveData;
        return scene.m_eCopeSceneType switch
        {
            T_CopeSceneType.E_WuJin => $" 当前<color=red>{Store.EndLessStar}</color>颗星",
            T_CopeSceneType.E_Daluandou => $" 夺冠<color=red>{play.m_nLeiJiDaLuanDouVictory}</color>次",
            T_CopeSceneType.E_Goufei => $" 胜利<color=red>{play.m_nLeiJiGouFeiVictory}</color>次",
            T_CopeSceneType.E_TaFang => $" 全胜<color=red>{play.m_nLeiJiTaFangVictory}</color>次",
            T_CopeSceneType.E_Boss when Dungeon(scene) is { } dungeon => NumberText.Format(StringData.boss_2, dungeon.m_nEnterCount),
            T_CopeSceneType.E_RealWuJin => $" 最高<color=red>{Store.RealWuJinLayerNew}</color>层",
            _ => "",
        };
    }

    private void OfferMoreTries(CopeSceneData scene)
    {
        if (Dungeon(scene) is not { } dungeon)
            return;

        if (dungeon.m_nBossADCount > Config.AllBossADCount)
            UIManager.Instance.OpenMessageBoxOne(StringData.boss_4, null);
        else
            UIManager.Instance.OpenADMessageBox(StringData.boss_3, StringData.ad_1, ADAddBossCount, null);
    }

    private void ExplainAndEnter(CopeSceneData scene)
    {
        // Marked and saved before the message opens, so the mark stays even if the player never
        // presses OK. Entering waits for OK.
        Profile.ltCopeSceneFlag.Add((int)scene.m_eCopeSceneType);
        Store.SavePlayerData();
        UIManager.Instance.OpenMessageBoxOne(scene.m_strDes, () => OnClickEvent?.Invoke(scene, nIndex));
    }
}
