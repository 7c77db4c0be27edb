using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Battle;

/// <summary>
/// A timed room that a substitute plays, with one hit point and one skill, while the real hero and its company wait aside.
/// Losing it costs a penalty, but the run goes on.
/// </summary>
public abstract class SubstituteSceneManager(MainGameScenenLogicInterface aSceneLogic, SceneManagerType kind)
    : IimitedTimeSceneManagerBase(aSceneLogic, kind)
{
    /// <summary>The attack of everybody who fights here.</summary>
    protected const float FixedAttack = 10;

    /// <summary>How long after the deciding death the room ends.</summary>
    protected const float ResultDelay = 1;

    /// <summary>The real hero, while the substitute plays.</summary>
    public PlayerControl? m_aOldPlayerControl;

    /// <summary>The other actors that wait aside.</summary>
    public readonly List<ControlBase> ltOldControl = [];

    /// <summary>What the log calls the room.</summary>
    protected abstract string LogName { get; }

    protected abstract Vector2 StartPoint { get; }

    protected abstract SkillData? SubstituteSkill { get; }

    private bool IsDecided => bVeictyJieSuan || bDefeatedJieSuan;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        GetDefeatedDeBuff();
        base.Init(aCopeSceneData);
    }

    public override void Release()
    {
        m_aSceneLogic.m_aSceneControl?.SetPause(false);
        m_aSceneLogic.ResetCamera();
        base.Release();
    }

    /// <summary>The rule names the penalty.</summary>
    public override void ShowRuleMsg() => m_aSceneLogic.m_aMainUI.OpenRandomRoomTip(
        m_aCopeSceneData.m_strShowCopeName, NumberText.Format(m_aCopeSceneData.strRuleDes, m_aDeBuff.strDescribe), StartGame);

    public override void StartGame()
    {
        base.StartGame();
        SaveOldPlayer();
        SpawnPlayer();

        // A room-wide hazard may have been drawn and announced, but none is cast in these rooms.
        m_aSceneLogic.m_aMainUI.ShowSceneRandomSkill(null);
        if (Hero is null)
            CallCopeSceneDefeated();
    }

    public override void Tick(float deltaTime)
    {
        base.Tick(deltaTime);
        if (CanTick() && !m_bGameEnd && m_fCurTime < EndOfState(nState))
            ChangeState(nState + 1);
    }

    public override void RefreshMap() => RebuildMapAround(() => StartPoint);

    public override void DoAfterRealSpawnEnemy(EnemyControl aEnemyControl) { }

    public override void SpawnItemByEnemy(int nEnemyType, Vector2 vStartPos, int nBlengID) { }

    public override void CallCopeSceneVeicty()
    {
        MyLog.Log($"{LogName} CallCopeSceneVeicty {bVeictyJieSuan}");
        if (IsDecided)
            return;

        GameEndFun();
        RestOldPlayer();
        base.CallCopeSceneVeicty();
    }

    public override void CallCopeSceneDefeated()
    {
        MyLog.Log($"{LogName} CallCopeSceneDefeated {bVeictyJieSuan}");
        if (IsDecided)
            return;

        bDefeatedJieSuan = true;
        OnTiaoLou();
        Penalise(OnDefeatMessageBoxCall);
    }

    /// <summary>The OK of the penalty's message.</summary>
    public void OnDefeatMessageBoxCall()
    {
        if (Hero is not { bDie: true })
            LeaveEmptyHanded();
        else if (m_aSceneLogic.nFuHuoCount != 0)
            Run.OnDefeatedFun();
        else
            m_aSceneLogic.m_aMainUI.OpenFuHuoUI();
    }

    /// <summary>Breaks the room off and gives the real hero back, as when the player gives up the run.</summary>
    public void OnTiaoLou()
    {
        GameEndFun();
        RestOldPlayer();
        ClearMonster();
    }

    /// <summary>Moves on to a stage of difficulty.</summary>
    public abstract void ChangeState(int n);

    /// <summary>Sets the hero, its partner and every other actor aside.</summary>
    public void SaveOldPlayer()
    {
        (m_aOldPlayerControl, Actors.m_aPlayerControl) = (Actors.m_aPlayerControl, null);
        SetAside(m_aOldPlayerControl);
        SetAside(Actors.m_aPetControl);
        foreach (var actor in Actors.m_ltControlBase.ToArray())
        {
            SetAside(actor);
            ltOldControl.Add(actor);
            Actors.m_ltAllControlBase.Remove(actor);
        }

        Actors.m_ltControlBase.Clear();
    }

    /// <summary>Makes the substitute, in the real hero's likeness, and hands it the HUD.</summary>
    public virtual void SpawnPlayer()
    {
        var body = ActorSetup.HeroTemplate(m_aOldPlayerControl!.nSN);
        if (ResouceLoadManager.Instance.LoadObj(body)?.Get<PlayerControl>() is not { } substitute)
            return;

        substitute.Node.Position = StartPoint;
        substitute.bEnemyWave = true;
        substitute.InitOnSkill([null, SubstituteSkill]);
        substitute.bUseAuto = substitute.bGuoGuanInvincible = false;
        Actors.m_aPlayerControl = substitute;
        substitute.m_aPlayerData.m_mapBaseAttribute[E_Attack] = FixedAttack;
        substitute.m_aPlayerData.m_mapTempAttribute[E_MaxHP] = 0;
        substitute.MakeFrail();
        m_aSceneLogic.ResetInitPlayerUI();
    }

    /// <summary>Brings back all who were set aside, the hero and its partner where the substitute stood, and discards that.</summary>
    public void RestOldPlayer()
    {
        if (m_aOldPlayerControl is not { } hero)
            return;

        var substitute = Actors.m_aPlayerControl;
        substitute?.Show(true);
        Actors.m_aPlayerControl = hero;
        BringBack(hero, substitute?.Node.Position);
        BringBack(Actors.m_aPetControl, substitute?.Node.Position);
        foreach (var actor in ltOldControl)
        {
            BringBack(actor, position: null);
            Actors.AddControlBase(actor);
        }

        if (substitute is not null)
            Discard(substitute);
        m_aOldPlayerControl = null;
        m_aSceneLogic.ResetInitPlayerUI();
        CommandManager.Instance.VQueueCommand(new Cmd_RefreshPlayerSkill());
    }

    protected static SkillData? LoadSkill(string? path) =>
        path is null ? null : ResouceLoadManager.Instance.LoadNoInstance<SkillData>(path);

    /// <summary>The time left below which a stage of difficulty gives way to the next; none for the last one.</summary>
    protected abstract int? EndOfState(int state);

    private static void SetAside(ControlBase? actor)
    {
        actor?.CallRemoveListener();
        actor?.Node.Active = false;
    }

    private static void BringBack(ControlBase? actor, Vector2? position)
    {
        if (actor is null)
            return;

        // One that was set aside during a pause has not heard of its end.
        actor.SetPause(false);
        actor.CallAddListener();
        actor.Node.Position = position ?? actor.Node.Position;
        actor.Node.Active = true;
    }

    private static void Discard(PlayerControl substitute)
    {
        // A death notice that is still on its way would be taken for the real hero's.
        substitute.CancelAllScheduled();
        substitute.bDie = true;
        substitute.CallRemoveListener();
        substitute.Release();
        ResouceLoadManager.Instance.DestroyObj(substitute.Node);
    }
}
