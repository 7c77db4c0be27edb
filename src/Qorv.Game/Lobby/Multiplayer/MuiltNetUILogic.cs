namespace Qorv.Game.Lobby;

/// <summary>The menu of the networked mode. There is no server behind it, and no control of the main screen opens it.</summary>
public sealed class MuiltNetUILogic() : LobbyPage<MuiltNetUIDev>(TemplatePath, T_LobbyPage.E_LanJi)
{
    public const string TemplatePath = "Prefer/UI/MuiltNetUI";

    private const int SeenFlag = 1;
    private const int BannedSkill = 1032, BannedHero = 218;
    private const string Refusal = "当前版本不支持召唤技能和埋雷,竹林隐士，请重新选择";

    public override void OnUIOpen()
    {
        base.OnUIOpen();
        m_UIDev.Init();

        var flags = GameData.Instance.m_aSaveData.ltLianJiFlag;
        if (flags.Contains(SeenFlag))
            return;

        flags.Add(SeenFlag);
        GameData.Instance.SavePlayerData();
    }

    public void OnJoinServerEvent()
    {
        if (!CheckSkill())
            UIManager.Instance.OpenMessageBoxOne(Refusal, null);
    }

    public void OnCreateServerEvetnt()
    {
        if (CheckSkill())
            PublicConst.bNetWorking = true;
        else
            UIManager.Instance.OpenMessageBoxOne(Refusal, null);
    }

    /// <summary>Whether the selected hero and all deployed skills can be played over the network.</summary>
    public static bool CheckSkill() =>
        GameData.Instance.SelectHeroSN != BannedHero
        && !DesignFiles.Records(GameData.Instance.GetCurSelectSkill() ?? [], AllSkillData.Instance.GetSkillDataBySN)
            .Any(skill => skill.nSN == BannedSkill || skill.ltShowSkillType.Contains(T_Show_SkillType.E_zhaohuan));

    protected override void Subscribe()
    {
        m_UIDev.OnCreateServerEvetnt = OnCreateServerEvetnt;
        m_UIDev.OnJoinServerEvent = OnJoinServerEvent;
        m_UIDev.OnBackEvent = OnBackEvent;
    }
}
