using System.Text;

namespace Qorv.Game.BattleUi;

// Reading the live actors into the displays.
public sealed partial class MainUI
{
    private const int SlowRefreshFrames = 5;
    private const int RankingLines = 3;

    /// <summary>The actors that have a head bar.</summary>
    public readonly List<ControlBase> ltMonsterHP = [];

    /// <summary>The dropped items that have a label.</summary>
    public readonly List<ItemBase> ltItem = [];

    /// <summary>The frame of the last slow refresh.</summary>
    public int nShowDataCount;

    private readonly StringBuilder ranking = new();

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (m_UIDev is null || Hero is null)
            return;

        if (Clock.Frame - nShowDataCount >= SlowRefreshFrames)
        {
            nShowDataCount = Clock.Frame;
            ShowData1();
        }

        ShowData2();
    }

    /// <summary>The slow refresh: bars and counters.</summary>
    public void ShowData1()
    {
        if (Hero is not { m_aPlayerData: { } values } hero)
            return;

        (m_UIDev.fpMaxHP, m_UIDev.fpMaxMP) = (values.CurMaxHP, values.CurMaxMP);
        m_UIDev.SetPCurHP(values.CurHP);
        m_UIDev.SetPCurMP(values.CurMP);
        ShowBoss(PlayerManager.Instance.m_aBossControl);
        m_UIDev.SetAttack(values.CurAttack + (IsHookBrawl ? hero.m_aBulletAgs.m_aRouGouAgs!.fHurtScale : 0));
        m_UIDev.SetDefense(values.CurDefense);
        m_UIDev.SetMoShie(hero.nMoShiNum);

        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Daluandou)
        {
            m_UIDev.SetShengyuNum(PlayerManager.Instance.GetEnemyWaveCount());
            m_UIDev.SetJiSha(hero.nKillNum);
        }
        else if (IsHookBrawl)
        {
            m_UIDev.SetShengyuNum(hero.nDieNum);
            m_UIDev.SetJiSha(hero.nKillNum);
            ShowRanking(hero.nKillNum);
        }
        else if (MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType))
        {
            ShowRoomClock();
        }
    }

    /// <summary>The refresh of every frame: what follows the actors and the items about.</summary>
    public void ShowData2()
    {
        foreach (var actor in ltMonsterHP)
        {
            if (!actor.IsAlive)
                MyLog.Log("a is null!!!!!!!!!!!");
            else if (actor.m_aPlayerData is not { } values)
                MyLog.Log("a m_aPlayerData is null!!!!!!!!!!!");
            else
                m_UIDev.SetMonsterHP(actor.nID, actor.GetTopPos(), values.CurHP, values.CurMaxHP);
        }

        foreach (var item in ltItem)
        {
            if (item.IsAlive)
                m_UIDev.SetItemName(item.nID, item.Node.Position);
        }

        if (PlayerManager.Instance.m_aPetControl is { IsAlive: true } partner)
            m_UIDev.SetPetTalkPos(partner.GetTopPos());
        if (Hero is { } hero && m_aSceneLogic.m_aMiniMapCamera is { } map)
            m_UIDev.PlaceHeroPip((hero.GetColliderPos() - map.Node.Position) / map.Size);
    }

    public void RemoveAllMonsterHP()
    {
        while (m_UIDev.ltMonsterHP is [.., var bar])
            m_UIDev.DelMonsterHP(bar.nID);
        ltMonsterHP.Clear();
    }

    private void ShowHeadBar(int id, bool shown)
    {
        if (shown)
        {
            AddHeadBar(PlayerManager.Instance.GetControlBaseByID(id));
            return;
        }

        m_UIDev.DelMonsterHP(id);
        ltMonsterHP.RemoveAll(actor => actor.nID == id);
    }

    /// <summary>Goes by the id, since an actor that is still listed may have come back from the pool as another.</summary>
    private void AddHeadBar(ControlBase? actor)
    {
        if (actor is not { IsAlive: true, m_aPlayerData: { } values } || m_UIDev.HeadBarOf(actor.nID) is not null)
            return;

        m_UIDev.ShowMonsterHP(actor.nID, actor.m_eCamp, actor.bEnemyWave, actor.GetTopPos(), values.CurHP, values.CurMaxHP);
        if (!ltMonsterHP.Contains(actor))
            ltMonsterHP.Add(actor);
    }

    /// <summary>A boss that is cleared away alive sends no notice, so its absence is enough to hide the panel.</summary>
    private void ShowBoss(EnemyControl? boss)
    {
        if (boss is null)
            m_UIDev.m_aBossHP.Active = false;
        else if (boss.m_aPlayerData is { } values)
            m_UIDev.SetBCurHP(values.CurHP, values.CurMaxHP);
    }

    private void ShowRoomClock()
    {
        if (m_aSceneLogic.m_aParentSceneManagerBase is not
            { m_aSubCopeSceneData: not null, m_aMySceneManager: IimitedTimeSceneManagerBase room })
            return;

        if (room is IimitedTimeDouqiSceneManager zoneRoom)
            m_UIDev.SetIimitedTime(room.m_fCurTime, zoneRoom.m_fSpTime);
        else if (MainUIDev.ClockName(room.m_eSceneManagerType) is not null)
            m_UIDev.SetIimitedTime(room.m_fCurTime, 0);
    }

    /// <summary>The first three of the hook brawl. The fighters are kept sorted by kills; the hero goes before an equal.</summary>
    private void ShowRanking(int heroKills)
    {
        ranking.Clear();
        var (lines, heroPlaced) = (0, false);
        foreach (var fighter in PlayerManager.Instance.m_ltControlBase)
        {
            if (!heroPlaced && heroKills >= fighter.nKillNum)
            {
                heroPlaced = true;
                AddLine("你", heroKills);
            }

            AddLine(fighter.strName, fighter.nKillNum);
        }

        if (!ranking.Equals(m_UIDev.m_aRankText.Text.AsSpan()))
            m_UIDev.SetGouFeiRank(ranking.ToString());

        void AddLine(string name, int kills)
        {
            if (lines++ < RankingLines)
                ranking.Append(name).Append(":<color=#ff4605>").Append(kills).Append("</color> ");
        }
    }
}
