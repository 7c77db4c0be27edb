using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// Taking buffs and talents on, applying their values, and taking them off.
public partial class ControlBase
{
    private const float NoticeValue = 3;

    /// <summary>When each rate-limited buff last took hold, by serial number, on the scaled clock.</summary>
    public Dictionary<int, float> m_mapBuffInvitTime = [];

    /// <summary>Puts a buff on the actor, if its chance, its rate limit and the actor's immunity allow.</summary>
    public virtual void AddBuff(BaseBuff aBaseBuff)
    {
        if (!HasRecord)
            return;

        if (aBaseBuff.m_aBuffDataRealBase is not BuffDataBase { m_eT_BuffCopeType: T_BuffCopeType.E_Normal } record)
        {
            AddSpecialBuff(aBaseBuff.m_aBuffDataRealBase);
            return;
        }

        if (Roll() > aBaseBuff.fActiveWeight || !PassesRateLimit(record))
            return;
        if (record.m_eBaseCharacterAttribute == E_Stun && !AcceptsStun())
            return;
        if (record.m_eBaseCharacterAttribute == E_Miaosha)
            ShowText("死神之力", NoticeValue);

        m_aPlayerData.AddBuff(aBaseBuff);
        AttachEffect(aBaseBuff);
        StartBuff(aBaseBuff);
        aBaseBuff.OnEffectEvent = OnBuffEffectEvent;
    }

    /// <summary>Puts a buff from a saved run back as it was, without starting it again.</summary>
    public void AddRunTimeBuff(BaseBuff aBaseBuff)
    {
        m_aPlayerData.AddBuff(aBaseBuff);
        aBaseBuff.OnEffectEvent = OnBuffEffectEvent;
    }

    /// <summary>Gives the actor a first-level buff of its own, from a record that the rules name by path.</summary>
    public void AddFixedBuff(string path)
    {
        if (LoadFixedBuff(path) is { } record)
            AddOwnBuff(record);
    }

    /// <summary>Applies a buff's start value, and stops whatever the actor can no longer do.</summary>
    public virtual void StartBuff(BaseBuff aBaseBuff)
    {
        ApplyBuff(aBaseBuff, start: true);
        if (!bCanMove || Has(E_No_MoveControl))
            MoveVector = Vector2.Zero;

        if (!bCanAttack)
        {
            m_aCurSkill?.OutEnd();
            m_aCurSkill = null;
        }

        if (Has(E_Stun))
            BreakChannel(T_BreakContinueType.E_Stun);
    }

    /// <summary>One of the actor's buffs was triggered.</summary>
    public void OnBuffEffectEvent(T_BuffActiveType eType, BaseBuff aBaseBuff) => ApplyBuff(aBaseBuff, start: false);

    /// <summary>Applies a buff's start value or its step: to its children, to a base value, or to its own running total.</summary>
    public void CalculateBuffAttribute(BaseBuff aBaseBuff, bool bStart)
    {
        var record = aBaseBuff.m_aBuffData;
        if (!record.m_bImmediately)
        {
            if (bStart)
                aBaseBuff.m_fCurValue = aBaseBuff.m_fValue;
            return;
        }

        var factor = m_aPlayerData.GetDependFactor(record.m_eDependCharacterAttribute, aBaseBuff.bDependBaseAttribute());
        var amount = (bStart ? aBaseBuff.m_fValue : aBaseBuff.m_fStepValue) * factor;
        if (record.bAddOtherBuff && record.m_eBuffActiveType != T_BuffActiveType.E_FaQiu)
            AddChildBuffs(aBaseBuff, amount);
        else if (aBaseBuff.bChangeBaseAttribute())
            ChangeBaseValue(aBaseBuff, amount);
        else if (record.m_eUpLimitCharacterAttribute is var limit and not E_None)
            aBaseBuff.m_fCurValue += MathF.Min(amount, m_aPlayerData.GetBaseOrCurAttributeByType(limit, true) * record.m_fLimitScale);
        else
            aBaseBuff.m_fCurValue += amount;
    }

    /// <summary>Takes a buff off; one that is still pending goes at the next tick. Only a timed buff takes its effect along.</summary>
    public virtual void DelBuff(BaseBuff? aBaseBuff)
    {
        if (aBaseBuff is null || !HasRecord)
            return;

        aBaseBuff.SetNeedDel();
        m_aPlayerData.DelBuff(aBaseBuff);
        if (aBaseBuff is { m_aEffectObj: { } effect, m_fAllTime: > 0 })
        {
            aBaseBuff.m_aEffectObj = null;
            ResouceLoadManager.Instance.DestroyObj(effect);
        }
    }

    public void DelBuffBySN(int nBuffSN) => DelBuff(m_aPlayerData?.GetBuffBySN(nBuffSN));

    public void DelBuffsBySN(int nBuffSN) => m_aPlayerData?.GetBuffsBySN(nBuffSN).ForEach(DelBuff);

    /// <summary>Gives the actor a special talent or a hook upgrade.</summary>
    public virtual void AddSpecialBuff(BuffDataRealBase aBaseBuff)
    {
        if (aBaseBuff.m_eT_BuffCopeType == T_BuffCopeType.E_Special)
            AddSpecialBuffFun(aBaseBuff);
        else if (aBaseBuff.m_eT_BuffCopeType == T_BuffCopeType.E_GouFei)
            AddGouFeiBuff(aBaseBuff);
    }

    /// <summary>Records a special talent, and puts on the buff that comes with it.</summary>
    public virtual void AddSpecialBuffFun(BuffDataRealBase aBaseBuff)
    {
        m_aPlayerData.AddSpecialBuff(aBaseBuff);
        if (aBaseBuff is SpecialBuffData { m_aBuff: { } linked })
            AddOwnBuff(linked);
    }

    /// <summary>Upgrades the actor's hook, when it has one.</summary>
    public void AddGouFeiBuff(BuffDataRealBase aBaseBuff)
    {
        if (aBaseBuff is not GoufeiBuffDataBase upgrade || m_aBulletAgs.m_aRouGouAgs is not { } hook)
            return;

        var amount = upgrade.m_fGoufeiBuffValue;
        switch (upgrade.m_eGoufeiBuffType)
        {
            case T_GoufeiBuff.E_Len: hook.nLen += (int)amount; break;
            case T_GoufeiBuff.E_ForWardMoveSpeed: hook.fForWardMoveSpeed += amount; break;
            case T_GoufeiBuff.E_HurtScale: hook.fHurtScale += amount; break;
            case T_GoufeiBuff.E_HeadScale: hook.fHeadScale += amount; break;
        }
    }

    /// <summary>Puts on the buffs that every fighter of the brawl carries.</summary>
    public void InitDaLuanDouBuff()
    {
        foreach (var record in AllSkillData.Instance.ltDaLuandouBuff)
            AddOwnBuff(record);
    }

    /// <summary>Copies the hero's auras at their present strength: friendly ones onto its allies, the others onto enemies.</summary>
    public virtual void AfterInit()
    {
        if (PlayerManager.Instance.m_aPlayerControl is not { HasRecord: true } hero || hero == this)
            return;

        var kind = m_eCamp == hero.m_eCamp ? T_BuffEffecType.E_SelfGuangHuan : T_BuffEffecType.E_OtherGuangHuan;
        foreach (var aura in hero.m_aPlayerData.GetBuffsByEffectType(kind))
        {
            AddOwnBuff(aura.m_aBuffDataRealBase).m_fCurValue = aura.m_fCurValue;
            m_aPlayerData.CalculateTempAttributeByType(aura.m_aBuffData.m_eBaseCharacterAttribute);
        }
    }

    private static BuffDataRealBase? LoadFixedBuff(string path)
    {
        var record = ResouceLoadManager.Instance.LoadNoInstance<BuffDataRealBase>(path);
        if (record is null)
            MyLog.LogError("错误的路径：" + path);
        return record;
    }

    private static BuffDataRealBase[] ChildrenOf(BaseBuff parent)
    {
        var record = parent.m_aBuffData;
        if (record.arrOtherBuff.Length == 0)
            MyLog.LogError("子buff没有填， sn = " + record.nSN);
        return record.arrOtherBuff;
    }

    private BaseBuff AddOwnBuff(BuffDataRealBase record)
    {
        var buff = new BaseBuff(record, nID, 1, 0);
        AddBuff(buff);
        return buff;
    }

    private void AddChildBuffs(BaseBuff parent, float handedValue)
    {
        foreach (var record in ChildrenOf(parent))
        {
            var child = new BaseBuff(record, nID, parent.nLevel, parent.nSkillSN, parent.m_aSkill);
            if (parent.m_aBuffData.bUseOutSideValue)
                child.m_fValue = handedValue;
            AddBuff(child);
        }
    }

    private void ApplyBuff(BaseBuff buff, bool start)
    {
        if (m_aPlayerData is not { } data)
            return;

        CalculateBuffAttribute(buff, start);
        data.CalculateTempAttributeByType(buff.m_aBuffData.m_eBaseCharacterAttribute);
    }

    private void ChangeBaseValue(BaseBuff buff, float amount)
    {
        var attribute = buff.m_aBuffData.m_eBaseCharacterAttribute;
        var previous = Current(attribute);
        switch (attribute, amount)
        {
            case (E_MP, > 0): AddMP(amount); break;
            case (E_MP, < 0): SubMP(-amount, false); break;
            case (E_HP, > 0): AddHP(amount); break;
            case (E_HP, < 0): BuffSubHP(-amount, buff.nSkillSN, buff.m_nOwnId); break;
            default: m_aPlayerData.AddAttributeByType(attribute, amount, true); break;
        }

        if (attribute == E_MaxHP)
            MaxHpChange(amount, previous, buff.m_nOwnId);
        else if (attribute == E_MaxMP)
            MaxMpChange(amount, previous);
    }

    private bool PassesRateLimit(BuffDataBase record)
    {
        if (record.m_fInvitTime <= 0)
            return true;
        if (m_mapBuffInvitTime.TryGetValue(record.nSN, out var last) && Clock.Time - last < record.m_fInvitTime)
            return false;

        m_mapBuffInvitTime[record.nSN] = Clock.Time;
        return true;
    }

    /// <summary>False when the actor resists. A boss that does not is immune for a while, so that it cannot be held for ever.</summary>
    private bool AcceptsStun()
    {
        if (Roll() <= m_aPlayerData.CurMianyikongzhi)
        {
            ShowText("免疫控制", NoticeValue);
            return false;
        }

        if (m_eCamp == T_Camp.Player)
            CommandManager.Instance.VQueueCommand(new Cmd_PlayerStun { bStun = true });
        if (bIsBoss)
            AddFixedBuff(PublicConst.MianyikongzhiPath);
        return true;
    }

    private void AttachEffect(BaseBuff buff)
    {
        var record = buff.m_aBuffData;
        if (m_aEffectParent is not null && !string.IsNullOrEmpty(record.EffectPath) && GetEffectPoint(record.m_eEffectPoint) is { } anchor)
            buff.m_aEffectObj = ResouceLoadManager.Instance.LoadObj(record.EffectPath, anchor);
    }
}
