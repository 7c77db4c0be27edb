namespace Qorv.Game.Actors;

/// <summary>The hero. It walks and casts as the player tells it, and fires its normal attack by itself.</summary>
public partial class PlayerControl : ControlBase
{
    private const float DeathNoticeDelay = 1;

    /// <summary>Ranged or melee, which decides the special talents that are offered.</summary>
    public T_HeroType m_eHeroType;

    /// <summary>Plays the hero in tower defence.</summary>
    public PlayerAICom? m_aPlayerAICom;

    /// <summary>Automatic attacks do not wait at their gate.</summary>
    public bool m_bUseAI = true;

    /// <summary>Shakes the camera on hard hits.</summary>
    public ShakeSource? m_aImpulseSource;

    public PlayerMoveState m_aPlayerMoveState = null!;

    /// <summary>The magic stones that the hero carries.</summary>
    public int nMoShiNum;

    /// <summary>The talents bought for this hero in tower defence.</summary>
    public int nRandomBuffNum;

    /// <summary>The run goes from room to room until the hero falls or wins, and can be resumed.</summary>
    private static bool IsRoomRun =>
        PublicConst.m_eCurSceneType is T_CopeSceneType.E_Normal or T_CopeSceneType.E_WuJin or T_CopeSceneType.E_RealWuJin;

    private static bool IsTowerDefence => PublicConst.m_eCurSceneType == T_CopeSceneType.E_TaFang;

    public PlayerData? GetPlayerData() => m_aPlayerData as PlayerData;

    public override void Init()
    {
        var data = InitBodyAndRecord();
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei)
            m_aBulletAgs.m_aRouGouAgs = m_aPawn.m_aRouGouAgs;
        m_aImpulseSource = Node.Get<ShakeSource>();
        data.Init();
        InitSkill();
        if (IsTowerDefence)
        {
            m_aPlayerAICom ??= Node.Add<PlayerAICom>();
            m_bUseAI = true;
        }
    }

    /// <summary>Sets the hero up with the given skills and no bonuses, as the stand-in of a trial room.</summary>
    public void InitOnSkill(List<SkillData?> ltSkill)
    {
        InitBodyAndRecord().InitOnSkill(ltSkill);
        base.InitSkill();
    }

    public override void Tick(float deltaTime)
    {
        if (!bCanTick)
            return;

        TickCooldown(m_aGeniusSkill, deltaTime);
        TickCooldown(m_aGoldSkill, deltaTime);
        base.Tick(deltaTime);

        fAutoSkillCD += deltaTime;
        TickCast(deltaTime);

        if (m_aCurSkill?.CanMove() ?? true)
            m_aPlayerMoveState.Tick(deltaTime);
        m_aPlayerAICom?.Tick(deltaTime);
        SpecialTimeSkillTick(deltaTime);
        Move(deltaTime);
    }

    /// <summary>Also lets the summoning passives replace their fallen summons.</summary>
    public override void SecondTick()
    {
        base.SecondTick();
        foreach (var skill in GetBeiDongByTargetType(T_SkillBeiDongType.E_SummonNum))
        {
            if (!skill.InCD() && skill.m_nCurSummonNum < skill.m_nAllSummonNum)
                skill.Trigger(GetPos(), normalSkill: true);
        }
    }

    /// <summary>The hero stays in the battle, hidden, until it is revived or the run ends.</summary>
    public override bool Die()
    {
        if (m_bDie)
            return false;

        base.Die();
        m_aPlayerAICom?.RefreshData();
        if (IsTowerDefence)
        {
            Node.Active = false;
            m_aPlayerData?.RemoveTempBuff();
        }

        if (IsRoomRun)
            ResouceLoadManager.Instance.LoadObj(PublicConst.PlayerDieEffect, Node);
        MyLog.Log($"PlayerDie {PublicConst.m_eCurSceneType} SubSceneType = {PublicConst.m_eCurSubSceneType}");
        Schedule(DelayDieCmd, DeathNoticeDelay);

        m_bDelete = false;
        m_aCurSkill = null;
        m_aPlayerMoveState.Stand();
        if (CanCheckDie())
        {
            ChengJiuManager.Instance.CheckLeiJiDieNum();
            ChengJiuManager.Instance.CheckOneCopeDieNum(PublicConst.m_eCurSceneType);
        }

        Show(false);
        return true;
    }

    /// <summary>A death here counts toward achievements.</summary>
    public bool CanCheckDie() => !IsTowerDefence && PublicConst.m_eCurSubSceneType != T_CopeSceneType.E_Shenjianshou;

    public void DelayDieCmd() => CommandManager.Instance.VTriggerCommand(new Cmd_PlayerDie { nID = nID });

    /// <summary>Revives the hero: whole, briefly invincible, and with every skill but the god skill ready.</summary>
    public void OnFuHuo()
    {
        m_bDie = false;
        m_bDelete = false;
        if (m_aPlayerData is { } data)
            (data.CurHP, data.CurMP) = (data.CurMaxHP, data.CurMaxMP);
        AddFixedBuff(PublicConst.WudiBuff_2Path);
        Show(true);
        ClearCooldowns();
        AnnounceSkills();
    }

    /// <summary>Makes a defending hero fresh for the next layer: no timed buffs, no cast, no cooldowns.</summary>
    public void RefreshSkillCD()
    {
        m_aPlayerData?.RemoveTempBuff();
        m_aCurSkill = null;
        ClearCooldowns();
        m_aPlayerAICom?.RefreshData();
    }

    private PlayerData InitBodyAndRecord()
    {
        base.Init();
        m_PlayerType = T_PlayerType.Player;
        m_bUseAI = false;
        m_aPlayerMoveState = new PlayerMoveState(this);
        m_mapSpecialSkillData.Clear();
        m_ltSpecialSkill.Clear();

        var data = new PlayerData(this);
        m_aPlayerData = data;
        return data;
    }

    private static void TickCooldown(BaseSkill? skill, float deltaTime)
    {
        if (skill is { IsPlainPassive: false })
            skill.TickCD(deltaTime);
    }

    private void ClearCooldowns()
    {
        foreach (var skill in m_ltSkill)
            skill?.m_fCurCD = 0;
        m_aGeniusSkill?.m_fCurCD = 0;
    }
}
