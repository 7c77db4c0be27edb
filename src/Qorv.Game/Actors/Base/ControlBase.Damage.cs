/*
 * Carries a blow from its arrival to the actor's death. BeHurt settles instant kills, misses and
 * immunity, puts on the hit's buffs, caps the damage and passes it to SubHP, where damage over
 * time from BuffSubHP joins it. SubHP tries the protections in a fixed order, lowers CurHP in
 * m_aPlayerData and, when that reaches 0, asks OnDieFun for a rescue before it calls Die.
 * BeHurtDie goes round SubHP, so only the rescues stand between it and Die.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// The target's side of a hit: protections, the loss of HP, last rescues and death.
public partial class ControlBase
{
    /// <summary>Takes a hit and its buffs. Answers the damage that counts as dealt, even when a shield then stops it.</summary>
    public virtual float BeHurt(float nHurtValue, HurtAgs aHurtAgs, int nSkillSN, List<BaseBuff>? ltBuff, Vector2 vHurtPos)
    {
        // Tested ahead of miss and immunity, so an instant kill overrides both flags. SubHP's own
        // protections and the last rescues still apply to it.
        if (aHurtAgs.bMiaoSha)
        {
            var everything = m_aPlayerData.CurHP;
            SubHP(everything, aHurtAgs.nHurtId, nSkillSN, aHurtAgs.bCrit);
            ShowText("Bingo", everything);
            return everything;
        }

        if (aHurtAgs.bMiss)
        {
            ShowText("Miss");
            m_aPlayerData.BuffMissTypeTrigger();
            return 0;
        }

        if (aHurtAgs.bWudi)
        {
            ShowText("无敌");
            return 0;
        }

        // Buffs go on before the damage, so they stay even when a shield then stops the blow. With
        // a null list the comparison is false and the loop is skipped.
        for (var i = 0; i < ltBuff?.Count; i++)
            AddBuff(ltBuff[i]);
        // The attacker gets back a share of the uncapped blow: 80 at 0.25 returns 20, even if the
        // cap below lowers the 80. It goes straight to SubHP, not BeHurt, so two reflecting actors
        // do not bounce one blow between them.
        if (Has(E_FanShang))
            PlayerManager.Instance.GetControlBaseByID(aHurtAgs.nHurtId)?.SubHP(nHurtValue * Current(E_FanShang), nID, 0, false);

        var damage = Has(E_SubMaxHP) ? MathF.Min(Current(E_SubMaxHP), nHurtValue) : nHurtValue;
        SubHP(damage, aHurtAgs.nHurtId, nSkillSN, aHurtAgs.bCrit);
        if (damage > 0)
            aShowHurtRed?.Show();
        return damage;
    }

    /// <summary>Takes damage over time, which defence softens.</summary>
    public void BuffSubHP(float fValue, int nSkillSN, int nSourceID) =>
        SubHP(Defence.ReduceOverTime(fValue, Current(E_PhysicsDefense)), nSourceID, nSkillSN, false);

    /// <summary>Loses HP, unless something protects the actor. Damage from itself shows no number and sets off no reaction.</summary>
    public void SubHP(float fValue, int nSourceID, int nSkillSN, bool bCrit)
    {
        if (!bCanBeAttack || m_aPlayerData is not { } data)
            return;

        var fromOther = nSourceID != nID;
        var source = fromOther ? PlayerManager.Instance.GetControlBaseByID(nSourceID) : null;
        // Damage from the actor itself, or from a source that can't be found, stays unscaled.
        var damage = source is { HasRecord: true } ? fValue * source.Current(E_HurtScale) : fValue;
        if (data.Invincible)
            return;

        if (damage < 0)
        {
            data.BuffBeHurTick();
            return;
        }

        // Reversal comes first, so a reversed blow spends no shield charge. Either one returns
        // before the channel breaks or a number shows.
        if (fromOther)
        {
            if (Reverses(damage) || Blocks(damage))
                return;

            BreakChannel(T_BreakContinueType.E_Hurt);
            if (!MyTools.IsZero(damage))
                ShowNumber(bCrit ? Cmd_ShowHurtValue.HurtType.E_Cit : Cmd_ShowHurtValue.HurtType.E_Sub, damage);
        }

        // Read before any loss, because the immunity token restores exactly this HP: 30 HP hit for
        // 50 falls to 0, then returns to 30.
        var before = data.CurHP;
        data.SetTempAttributeByType(E_OldHP, before);
        if (PaysWithEnergy(ref damage))
            return;

        data.CurHP = MathF.Max(data.CurHP - damage, 0);
        if (data.CurHP <= 0 && !OnDieFun(before))
        {
            data.CurHP = 0;
            // Die answers true only to the call that killed, so the source is credited with a kill
            // once.
            if (!m_bDie && Die())
                source?.BuffActiveKillControll(this, nSkillSN);
            return;
        }

        data.CurHP = MathF.Min(data.CurHP, data.CurMaxHP);
        // A rescued actor gets here too, and reacts to the whole damage rather than to the HP it
        // lost.
        if (fromOther)
            ReactToDamage(data, damage);
        data.BuffLostHP();
    }

    /// <summary>The last chance at 0 HP: a death passive, else the immunity token, else the revive armour. True when saved.</summary>
    public bool OnDieFun(float fOldHP)
    {
        // A passive that fires leaves the token and the armour unspent for a later death.
        if (FireDeathPassives())
            return true;

        if (Has(E_Miansijingpai))
        {
            m_aPlayerData.CurHP = fOldHP;
            AddFixedBuff(PublicConst.WudiBuffPath);
            DelBuff(m_aPlayerData.GetBuffByBuffAttribute(E_Miansijingpai));
            ShowText("免死金牌");
            return true;
        }

        if (Has(E_Fuhuojia))
        {
            AddFixedBuff(PublicConst.FuhuoBuffPath);
            AddFixedBuff(PublicConst.WudiBuffPath);
            DelBuff(m_aPlayerData.GetBuffByBuffAttribute(E_Fuhuojia));
            // Must follow the two buffs, so that 1 HP replaces whatever they restored.
            if (Has(E_Suoxue))
                m_aPlayerData.CurHP = 1;
            ShowText("复活甲");
            return true;
        }

        return false;
    }

    /// <summary>Dies with no killer, unless saved.</summary>
    public void BeHurtDie()
    {
        m_aPlayerData.CurHP = 0;
        if (!OnDieFun(0))
            Die();
    }

    /// <summary>True when this call killed the actor. Hook fighters stay, to be revived; all others are marked for removal.</summary>
    public virtual bool Die()
    {
        // A repeated call stops here, so death skills, effects and nDieNum run once per death.
        if (m_bDie)
            return false;

        foreach (var skill in GetBeiDongByTargetType(T_SkillBeiDongType.E_RealDie))
            skill.Trigger(GetPos(), false);
        nDieNum++;
        m_bDie = true;

        if (!string.IsNullOrEmpty(strDestroyEffectPath))
            ResouceLoadManager.Instance.LoadObj(strDestroyEffectPath, null)?.Position = GetColliderPos();
        if (HasRecord)
        {
            foreach (var buff in m_aPlayerData.Walk(T_BuffActiveType.E_Die))
                SpawKillOther(buff.m_aSkill, buff.m_aBuffData.KillOtherSpaw, GetPos(), buff.nLevel, 1);
        }

        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei && bEnemyWave)
        {
            Node.Active = false;
            m_aPlayerData?.RemoveTempBuff();
            CommandManager.Instance.VTriggerCommand(new Cmd_DieEnemyWave { nID = nID });
        }
        else
        {
            m_bDelete = true;
        }

        return true;
    }

    private bool Reverses(float damage)
    {
        if (!Has(E_Shanghaifanzhuan))
            return false;

        AddHP(damage * m_aPlayerData.CurShanghaifanzhuan);
        return true;
    }

    /// <summary>Spends one charge of a guarding shield, whatever the size of the blow.</summary>
    private bool Blocks(float damage)
    {
        // An empty shield is only marked for removal and may still be found, so the charge is
        // tested as well.
        if (m_aPlayerData.GetBuffByBuffAttribute(E_ZheGuang) is not { m_fCurValue: > 0 } shield)
            return false;

        shield.m_fCurValue--;
        ShowText("守护之盾", damage);
        if (shield.m_fCurValue <= 0)
            shield.SetNeedDel();
        return true;
    }

    /// <summary>Lets an energy shield take what it can of the damage. True when it took all.</summary>
    private bool PaysWithEnergy(ref float damage)
    {
        var hpPerEnergy = Current(E_NengLiangDun);
        if (hpPerEnergy <= 0)
            return false;

        // With 2 HP per energy and 30 energy, 100 damage needs 50, so all 30 are spent and 40
        // damage is left. 40 damage needs only 20 and is covered; the remainder is then negative,
        // and the caller drops it. Energy is read before SubMP changes it.
        var energy = m_aPlayerData.CurMP;
        var covered = damage / hpPerEnergy <= energy;
        SubMP(covered ? damage / hpPerEnergy : energy, false);
        damage -= hpPerEnergy * energy;
        return covered;
    }

    private void ReactToDamage(BaseData data, float damage)
    {
        // The amount can be read only while the reactions run, and is set back to 0 after them.
        data.SetTempAttributeByType(E_HurtValue, damage);
        data.BuffBeHurTick();
        foreach (var skill in GetBeiDongByTargetType(T_SkillBeiDongType.E_BeHurt))
        {
            if (skill.m_fBeiDongW >= Roll() && !skill.InCD())
                skill.Trigger(GetPos(), true);
        }

        data.SetTempAttributeByType(E_HurtValue, 0);
    }

    private bool FireDeathPassives()
    {
        // No chance is rolled here: each passive that is off cooldown fires, not just the first,
        // and its cooldown then keeps it from answering the next death too soon.
        var fired = false;
        foreach (var skill in GetBeiDongByTargetType(T_SkillBeiDongType.E_Die))
        {
            if (skill.InCD())
                continue;

            foreach (var record in skill.arrSelfBaseBuff)
                AddBuff(new BaseBuff(record, nID, 1, skill.m_aSkillData.nSN, skill));
            skill.StartCD();
            fired = true;
        }

        return fired;
    }
}
