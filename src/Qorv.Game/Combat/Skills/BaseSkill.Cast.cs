namespace Qorv.Game.Combat;

// A cast passes its gate, activates once, may run a continuous phase (a dash, a leap or a stand), and ends.
public partial class BaseSkill
{
    private const float LeapHeight = 3;
    private const int FarFromTarget = 10;

    /// <summary>The direction of the cast in degrees; projectiles start along it.</summary>
    public float fStartAngle;

    /// <summary>The aim, at length 1 or zero.</summary>
    public Vector2 vAngle;

    /// <summary>Where the skill takes place: projectiles appear there and a leap ends there.</summary>
    public Vector2 m_aSkillPos;

    /// <summary>Where the holder stood at activation.</summary>
    public Vector2 vSkillStartPos;

    public ControlBase? m_aEnemy;

    /// <summary>The cast does not wait at its gate.</summary>
    public bool bUseAI;

    /// <summary>The cast has an end phase: end buffs, an end projectile and the holder's end-of-skill step.</summary>
    public bool bNormalSkill = true;

    /// <summary>The current cast has activated.</summary>
    public bool m_bRealDoStart;

    /// <summary>What is left of the continuous phase.</summary>
    public float m_fCurContinueTime;

    /// <summary>The time since the last full second of the cast.</summary>
    public float fScendTime;

    /// <summary>The skill carries its holder through the air, over walls too.</summary>
    public bool IsLeap => IsContinuous && m_aSkillData.m_eSkillSubContinueType == T_SkillSubContinueType.E_MoveToTargetPos;

    private bool IsContinuous => m_aSkillData.m_eSkillContinueType == T_SkillContinueType.E_Continue;

    /// <summary>Begins a cast, which activates in a later <see cref="Tick"/>.</summary>
    public virtual void Start(ControlBase? enemy, Vector2 _vAngle, Vector2 vSkillPos, float _fStartAngle, bool _bUseAI, bool _bNormalSkill)
    {
        vAngle = _vAngle.Normalized();
        m_aSkillPos = vSkillPos;
        m_aEnemy = enemy;
        m_fCurContinueTime = m_fAllContinueTime;
        m_bRealDoStart = false;
        bUseAI = _bUseAI;
        fStartAngle = _fStartAngle == NoAngle ? MyTools.GetAngleByDir(vAngle) : _fStartAngle;
        bNormalSkill = _bNormalSkill;
        if (bUseAI)
            m_aBaseFreeSkillBefore.m_bCanFree = true;
        fScendTime = 0;
        m_fCurCD = m_fAllCD;
    }

    /// <summary>Fires the skill at once, as passives and talents do: it never becomes the holder's current skill.</summary>
    public void Trigger(Vector2 position, bool normalSkill, ControlBase? target = null, Vector2 aim = default)
    {
        Start(target, aim, position, NoAngle, _bUseAI: true, normalSkill);
        Tick(0);
    }

    public virtual void PressUp() => m_aBaseFreeSkillBefore.PressUp();

    /// <summary>How far the cast is charged; 1 is fully.</summary>
    public virtual float PressScale() => m_aBaseFreeSkillBefore.PressScale();

    public virtual void Tick(float fTime)
    {
        m_aBaseFreeSkillBefore.Tick(fTime);
        if (m_aBaseFreeSkillBefore is { bPlayer: true, m_bCanFree: false })
            return;

        DoRealStartSkill();
        fScendTime += fTime;
        if (fScendTime >= 1)
        {
            fScendTime -= 1;
            ContinueActiveScend();
        }

        if (IsContinuous)
        {
            m_fCurContinueTime -= fTime;
            ContinueActiveTick(fTime);
            if (m_fCurContinueTime > 0)
                return;
        }

        End();
    }

    /// <summary>Places and activates the cast, once.</summary>
    public void DoRealStartSkill()
    {
        if (m_bRealDoStart)
            return;

        vSkillStartPos = m_aControlBase.GetPos();
        m_aSkillPos = (m_aSkillData.m_eSkillPosType, m_aEnemy) switch
        {
            (T_SkillPosType.E_Enemy, { } target) => target.GetPos(),
            (T_SkillPosType.E_MaxDis, { } target) => MyTools.GetRandomPosExcept(target.GetPos(), FarFromTarget),
            (T_SkillPosType.E_Random, _) => MyTools.GetRandomPos(m_aSkillPos, 0),
            _ => m_aSkillPos,
        };

        // The target of a leap may itself be in the air over a wall.
        if (IsLeap && !MyTools.IsFloot(m_aSkillPos))
            m_aSkillPos = MyTools.GetNealPos(m_aSkillPos, 1);
        ActiveSkill();
        m_bRealDoStart = true;
    }

    public virtual void ActiveSkill()
    {
        m_aControlBase.PlayerSkillAni(m_aSkillData.strSkillAniName);
        PlaySkillSound();
        StartCD();
        GiveBuffs(arrSelfBaseBuff, m_aControlBase);
        GiveTargetBuffs();
        FreeBullet();
        ContinueActiveScend();
    }

    public void PlaySkillSound()
    {
        if (!string.IsNullOrEmpty(m_aSkillData.m_SoundPath))
            AudioManager.Instance.PlaySound(m_aSkillData.m_SoundPath);
    }

    /// <summary>Renews the buffs of the continuous phase: at activation and after every full second.</summary>
    public void ContinueActiveScend()
    {
        if (m_aSkillData.m_eSkillSubContinueType != T_SkillSubContinueType.E_None)
            GiveBuffs(m_aSkillData.arrContinueBaseBuff, m_aControlBase);
    }

    /// <summary>Moves the holder during the continuous phase.</summary>
    public virtual void ContinueActiveTick(float fTime)
    {
        switch (m_aSkillData.m_eSkillSubContinueType)
        {
            case T_SkillSubContinueType.E_MoveToTargetPos:
                PutHolder(m_fAllContinueTime <= 0 ? m_aSkillPos : LeapPoint(m_fCurContinueTime / m_fAllContinueTime));
                break;
            case T_SkillSubContinueType.E_Distance when m_fMoveDis > 0 && m_fAllContinueTime > 0:
                m_aControlBase.MoveVector = vAngle * (m_fMoveDis / m_fAllContinueTime);
                m_aControlBase.bGlissade = false;
                break;
        }
    }

    public virtual void End()
    {
        if (bNormalSkill)
        {
            GiveBuffs(arrEndSelfBaseBuff, m_aControlBase);
            if (!string.IsNullOrEmpty(m_aSkillData.EndObjPath))
                Fire(m_aSkillData.EndObjPath, m_aControlBase.GetPos(), target: null);
        }

        OutEnd();
    }

    /// <summary>The last step of every end, also of one forced by a stun.</summary>
    public virtual void OutEnd()
    {
        m_aBaseFreeSkillBefore.Release();
        if (!bNormalSkill)
            return;

        if (IsLeap)
            PutHolder(m_aSkillPos);
        StopDash();
        if (!bBuffSkill)
            m_aControlBase.SkillEnd();
    }

    /// <summary>Halts a dash, and lands a leap that is over a wall. Whoever drops or replaces a running skill calls it.</summary>
    public void StopDash()
    {
        if (IsLeap && m_bRealDoStart && !MyTools.IsFloot(m_aControlBase.GetPos()))
            PutHolder(m_aSkillPos);
        if (!IsContinuous || m_aSkillData.m_eSkillSubContinueType != T_SkillSubContinueType.E_Distance)
            return;

        m_aControlBase.MoveVector = Vector2.Zero;
        m_aControlBase.bGlissade = true;
    }

    /// <summary>Breaks the cast when that event is the one which its record yields to.</summary>
    public void BreakSkillByType(T_BreakContinueType e)
    {
        if (m_aSkillData.bCanBreak && e == m_aSkillData.m_eT_BreakContinueType)
            BreakSkill();
    }

    public void BreakSkill()
    {
        GiveBuffs(m_aSkillData.arrBreakBaseBuff, m_aControlBase);
        End();
    }

    private void GiveTargetBuffs()
    {
        if (m_aSkillData.m_eAddBuffType == T_TargetType.E_None)
        {
            if (m_aEnemy is not null)
                GiveBuffs(arrTargetBaseBuff, m_aEnemy);
            return;
        }

        var receivers = PlayerManager.Instance.GetContrllersByTargetType(m_aControlBase, m_aSkillData.m_eAddBuffType);
        foreach (var record in arrTargetBaseBuff)
        {
            foreach (var receiver in receivers)
                GiveBuff(record, receiver, nLevel);
        }
    }

    private Vector2 LeapPoint(float shareLeft)
    {
        var point = MyTools.Lerp(m_aSkillPos, vSkillStartPos, shareLeft);
        if (m_aSkillData.bUpY)
            point.Y += MyTools.Lerp(0, LeapHeight, float.SinPi(shareLeft));
        return point;
    }

    private void PutHolder(Vector2 point) => m_aControlBase.SetPos(point.X, point.Y);
}
