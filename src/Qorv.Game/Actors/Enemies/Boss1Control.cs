namespace Qorv.Game.Actors;

/// <summary>
/// A boss that feigns death, splits into copies, and after a while calls the survivors back to rise again, weaker by the share
/// that it lost. It dies only when every copy falls before the call.
/// </summary>
public class Boss1Control : EnemyControl
{
    private const string FeigningFlag = "fakedie";
    private const string CastingFlag = "attackstate";

    /// <summary>Off, the boss dies like any enemy.</summary>
    public bool bDieSplit;

    public BossSplitData[] arrSplitPath = [];

    /// <summary>The time from the feigned death to the split.</summary>
    public float fSplitTime = 1;

    /// <summary>The time from the split to the call.</summary>
    public float fBackSplitTime = 10;

    /// <summary>How many copies a whole boss is made of.</summary>
    public int nSplitCount;

    public string strFakeDieEffectPath = "";

    /// <summary>The least distance that a copy glides away.</summary>
    public int nSplitDis = 5;

    /// <summary>The length of a glide.</summary>
    public float m_fMoveToTime = 0.5f;

    public readonly List<ControlBase> m_ltSplitControlBase = [];

    /// <summary>Where the copies glide to, in their order.</summary>
    public readonly List<Vector2> m_ltMoveToPos = [];

    /// <summary>The copies are gliding out.</summary>
    public bool bSplitMoveTo;

    /// <summary>The copies are gliding back.</summary>
    public bool bSplitMoveToBack;

    public float m_fMoveTime;

    /// <summary>The loss of a copy counts toward the real death.</summary>
    public bool bSplitState;

    /// <summary>The boss lies feigning and has not split yet.</summary>
    public bool bWaitSplit;

    public override void Init()
    {
        base.Init();
        ResetData();
    }

    public void ResetData()
    {
        bSplitState = bWaitSplit = bSplitMoveTo = bSplitMoveToBack = false;
        m_fMoveTime = 0;
        ForgetCopies();
        Show(true);
        SetPause(false);
    }

    public override void Tick(float deltaTime)
    {
        if (bSplitMoveTo && Glide(deltaTime))
        {
            bSplitMoveTo = false;
            SetInvincible(false);
        }

        if (bSplitMoveToBack && Glide(deltaTime))
        {
            bSplitMoveToBack = false;
            Reunite();
        }

        base.Tick(deltaTime);
    }

    /// <summary>A feigned death answers false, so that nobody is credited with a kill and nothing drops.</summary>
    public override bool Die()
    {
        if (!bDieSplit)
            return base.Die();
        if (!m_bFakeDie)
            FeignDeath();
        return false;
    }

    public void DoDieSplit()
    {
        Show(false);
        (bSplitMoveTo, bSplitMoveToBack, m_fMoveTime) = (true, false, 0);
        foreach (var share in arrSplitPath)
            SpawnCopy(share);
        SetInvincible(true);
        bWaitSplit = false;
        if (m_ltSplitControlBase.Count == 0)
            RealDie();
        else
            Schedule(SplitBack, fBackSplitTime);
    }

    /// <summary>Calls the copies back. One that is dead, but still waits for its removal, is no survivor.</summary>
    public void SplitBack()
    {
        if (m_ltSplitControlBase.Count == 0)
            return;

        ForgetCopies(copy => copy.m_bDie);
        if (m_ltSplitControlBase.Count == 0)
        {
            RealDie();
            return;
        }

        (bSplitState, bSplitMoveTo, bSplitMoveToBack, m_fMoveTime) = (false, false, true, 0);
        SetInvincible(true);
    }

    /// <summary>Freezes and protects the copies for a glide, or sets them free.</summary>
    public void SetInvincible(bool bInvincible)
    {
        MyLog.Log($"SetInvincible {bInvincible}");
        foreach (var copy in m_ltSplitControlBase)
        {
            copy.SetPause(bInvincible);
            copy.m_aPlayerData?.SetTempAttributeByType(T_BaseCharacterAttribute.E_Invincible, bInvincible ? 1 : 0);
        }
    }

    public override void OnHandle_ControllSpawn(IEngineCommandData command)
    {
        base.OnHandle_ControllSpawn(command);
        if (bSplitState && command is Cmd_ControllSpawn { bSpawn: false } removal && removal.nID != nID)
            OnActorRemoved(removal.nID);
    }

    public void RealDie()
    {
        MyLog.Log("RealDie1111111111");
        ResetData();
        m_aPlayerData?.RemoveTempBuff();
        CancelScheduled(SplitBack);
        var heroId = PlayerManager.Instance.m_aPlayerControl?.nID ?? 0;
        CommandManager.Instance.VTriggerCommand(new Cmd_SpawnItem { nBlengID = heroId, nID = nID });
        base.Die();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        nSplitCount = arrSplitPath.Length;
    }

    private void FeignDeath()
    {
        foreach (var skill in GetBeiDongByTargetType(T_SkillBeiDongType.E_FakeDie))
            skill.Trigger(GetPos(), normalSkill: false);

        m_bFakeDie = true;
        bWaitSplit = true;
        Schedule(DoDieSplit, fSplitTime);
        SetPause(true);

        bSplitState = true;
        m_aPlayerData?.RemoveTempBuff();
        SetAniBool(FeigningFlag, true);
        SetAniBool(CastingFlag, false);
        if (!string.IsNullOrEmpty(strFakeDieEffectPath))
            ResouceLoadManager.Instance.LoadObj(strFakeDieEffectPath, null)?.Position = GetColliderPos();
    }

    private void SpawnCopy(BossSplitData share)
    {
        if (ResouceLoadManager.Instance.LoadObj(share.strSplitPath, null)?.Require<EnemyControl>() is not { } copy)
            return;

        copy.Node.Position = GetPos();
        copy.Init();
        copy.InitSkill();
        var (own, data) = (m_aPlayerData, copy.m_aPlayerData!);
        data.CurHP = data.BaseMaxHP = own.BaseMaxHP * share.fHp;
        data.BaseAttack = own.BaseAttack * share.fAttack;
        copy.SetPause(true);
        PlayerManager.Instance.AddControlBase(copy);

        var notice = new Cmd_ControllSpawn();
        notice.SetData(true, false, copy, false);
        CommandManager.Instance.VTriggerCommand(notice);
        m_ltSplitControlBase.Add(copy);
        m_ltMoveToPos.Add(MyTools.GetRandomPosExcept(GetPos(), nSplitDis));
    }

    /// <summary>Moves the copies a step out or back; true once they have arrived.</summary>
    private bool Glide(float deltaTime)
    {
        m_fMoveTime += deltaTime;
        var progress = m_fMoveToTime > 0 ? m_fMoveTime / m_fMoveToTime : 1;
        for (var i = 0; i < m_ltSplitControlBase.Count; i++)
        {
            var copy = m_ltSplitControlBase[i].Node;
            copy.Position = MyTools.Lerp(copy.Position, bSplitMoveTo ? m_ltMoveToPos[i] : GetPos(), progress);
        }

        return progress >= 1;
    }

    private void Reunite()
    {
        SetPause(false);
        var data = m_aPlayerData;
        data.RemoveTempBuff();
        data.CurHP = data.BaseMaxHP = MathF.Truncate(data.BaseMaxHP * ((float)m_ltSplitControlBase.Count / nSplitCount));
        m_bFakeDie = false;

        SetInvincible(false);
        foreach (var copy in m_ltSplitControlBase)
            PlayerManager.Instance.DelControlBase(copy);
        ForgetCopies();
        Show(true);
        SetAniBool(FeigningFlag, false);
    }

    private void OnActorRemoved(int id)
    {
        if (ForgetCopies(copy => copy.nID == id))
            MyLog.Log($"Boss1Controll ControllSpawn {id}");
        if (bWaitSplit)
            return;

        MyLog.Log($"Boss1Controll m_ltSplitControlBase count {m_ltSplitControlBase.Count}");
        if (m_ltSplitControlBase.Count == 0)
            RealDie();
    }

    /// <summary>Takes the matching copies, or all, off both lists; true when there was one.</summary>
    private bool ForgetCopies(Predicate<ControlBase>? match = null)
    {
        var before = m_ltSplitControlBase.Count;
        for (var i = before - 1; i >= 0; i--)
        {
            if (match?.Invoke(m_ltSplitControlBase[i]) == false)
                continue;

            m_ltSplitControlBase.RemoveAt(i);
            m_ltMoveToPos.RemoveAt(i);
        }

        return m_ltSplitControlBase.Count < before;
    }
}
