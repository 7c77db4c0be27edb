/*
 * Resolves one hit from the attacker's side and rewards kills. HurtCharacter rolls whether the
 * target ignores or dodges the hit, and both cases still reach the target's BeHurt, with 0 damage.
 * A hit that lands goes to LandHit, which applies the attacker's chances and bonuses, or gets
 * defence alone if the attacker is dead or has no attribute data. During LandHit the attacker's
 * temporary attributes carry values that belong to this hit only, so the order of its steps
 * matters. BuffActiveKillControll handles the reward for a kill separately.
 */
using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Actors;

// The attacker's side of a hit, and what a kill earns it.
public partial class ControlBase
{
    private const float CritFactor = 1.5f;

    /// <summary>Hits a target with a skill's raw value: rolls the chances, applies defence and hands the damage over.</summary>
    public virtual HurtAgs HurtCharacter(int nSkillID, float nHurtValue, ControlBase? aControlBase, Vector2 vHurtPos)
    {
        var hit = new HurtAgs { nHurtId = nID, fActiveHurt = nHurtValue };
        if (aControlBase is not { bCanBeAttack: true, m_aPlayerData: { } defender } target)
            return hit;

        hit.bWudi = defender.CurGaiLvWuDi > Roll();
        // The second roll is drawn only if the first failed. With dodge 0.3 and accuracy 0.1, the
        // roll must fall below 0.2 to miss.
        hit.bMiss = !hit.bWudi && Roll() < defender.CurDodge - (HasRecord ? m_aPlayerData.CurMingZhong : 0);
        if (hit.bWudi || hit.bMiss)
            target.BeHurt(0, hit, 0, null, vHurtPos);
        else if (m_bDie || !HasRecord)
            target.BeHurt(Defence.ReduceHit(nHurtValue, defender.CurDefense), hit, 0, null, vHurtPos);
        else
            LandHit(hit, GetSkillById(nSkillID), nHurtValue, target, vHurtPos);
        return hit;
    }

    /// <summary>Lends the actor a skill's own attribute bonuses for the length of one hit, or takes them back.</summary>
    public void AddTempCharacterAttribute(BaseSkill? aSkill, bool bAdd)
    {
        // Calls must come in pairs around a hit, or the bonuses stay in the temporary values.
        if (aSkill is null || !HasRecord)
            return;

        foreach (var bonus in aSkill.m_aSkillData.arrSkillSpeicAttributeData)
        {
            if (bAdd)
                m_aPlayerData.AddAttributeByType(bonus.m_eCharacterAttribute, bonus.fValue, false);
            else
                m_aPlayerData.SubTempAttributeByType(bonus.m_eCharacterAttribute, bonus.fValue);
        }
    }

    /// <summary>This actor has killed another: counts the kill and fires its kill buffs.</summary>
    public virtual void BuffActiveKillControll(ControlBase aControlBase, int nSkillSN)
    {
        if (m_bDie || !HasRecord)
            return;

        if (aControlBase.bEnemyWave)
            CountKill(aControlBase);

        foreach (var buff in m_aPlayerData.Walk(T_BuffActiveType.E_KillEnemy))
        {
            var record = buff.m_aBuffData;
            // A buff that names something to spawn does only that; its child buffs are considered
            // only without one.
            if (!string.IsNullOrEmpty(record.KillOtherSpaw))
            {
                var place = record.m_KillOtherSpawPosType == T_SkillPosType.E_Enemy ? aControlBase : this;
                SpawKillOther(buff.m_aSkill, record.KillOtherSpaw, place.GetPos(), buff.nLevel, 1);
            }
            else if (record.bAddOtherBuff)
            {
                // Scales by the victim's base value, not the killer's: a step of 0.1 on a base of
                // 500 gives 50. The factor is 1 if the buff depends on no attribute or the victim
                // has no data.
                var factor = aControlBase.m_aPlayerData?.GetDependFactor(record.m_eDependCharacterAttribute, true) ?? 1;
                AddChildBuffs(buff, buff.m_fStepValue * factor);
            }
        }
    }

    private void LandHit(HurtAgs hit, BaseSkill? skill, float value, ControlBase target, Vector2 position)
    {
        var data = m_aPlayerData;
        var skillSN = skill?.m_aSkillData.nSN ?? 0;
        // The bonuses go on before any roll, so they count for headshot, crit, instant kill and
        // life steal.
        AddTempCharacterAttribute(skill, true);
        if (skill is { m_aSkillData.m_bHurtDependPerpetual: true } && target.Has(skill.m_aSkillData.m_eHurtDependCharacterAttribute))
            value = MathF.Truncate(skill.m_fHurtDependValue * value);
        var buffs = GatherHitBuffs(skill, skillSN);

        var damage = Defence.ReduceHit(value, target.m_aPlayerData.CurDefense);
        hit.bCrit = data.CurCrit >= Roll();
        // Crit multiplies what defence left: 100 damage with a crit value of 2 becomes 300.
        if (hit.bCrit)
            damage = damage * CritFactor * data.CurCritValue;
        hit.bMiaoSha = data.CurMiaosha > Roll();
        // An instant kill replaces the damage worked out so far, crit included, by the target's
        // current HP.
        damage = hit.bMiaoSha ? MathF.Truncate(target.m_aPlayerData.CurHP) : MathF.Max(damage, 0);

        // Life steal and on-hit buffs work from what BeHurt returns, not from the damage sent.
        hit.fActiveHurt = target.BeHurt(damage, hit, skillSN, buffs, position);
        // Held only while the on-hit buffs fire, so that they can depend on the damage just dealt.
        data.SetTempAttributeByType(E_ActiveHurtValue, hit.fActiveHurt);
        if (data.CurSuckBlood > 0)
            AddHP(MathF.Ceiling(hit.fActiveHurt * data.CurSuckBlood));
        AddTempCharacterAttribute(skill, false);
        data.BuffActiveHurTick();
        data.SetTempAttributeByType(E_ActiveHurtValue, 0);
    }

    /// <summary>What a hit puts on its target: the skill's buffs, those of the attacker's on-hit buffs, and a headshot's stun.</summary>
    private List<BaseBuff> GatherHitBuffs(BaseSkill? skill, int skillSN)
    {
        List<BaseBuff> buffs = [];
        if (skill is not null)
        {
            foreach (var record in skill.arrOtherBaseBuff)
                buffs.Add(new BaseBuff(record, nID, skill.nLevel, skillSN, skill));
        }

        foreach (var parent in m_aPlayerData.GetBuffByBuffActiveType(T_BuffActiveType.E_FaQiu))
        {
            foreach (var record in ChildrenOf(parent))
            {
                var child = new BaseBuff(record, nID, parent.nLevel, skillSN, parent.m_aSkill);
                // The parent's value at this moment, scaled by the attacker's attributes, replaces
                // the child's own.
                if (parent.m_aBuffData.bUseOutSideValue)
                    child.m_fValue = child.m_fStepValue = m_aPlayerData.GetRealValueFormOneBuff(parent);
                buffs.Add(child);
            }
        }

        if (Current(E_Baotou) > Roll() && LoadFixedBuff(PublicConst.BaotouBuffPath) is { } stun)
            buffs.Add(new BaseBuff(stun, nID, 1, skillSN, skill));
        return buffs;
    }

    private void CountKill(ControlBase victim)
    {
        nKillNum++;
        var mode = PublicConst.m_eCurSceneType;
        if (mode is T_CopeSceneType.E_Daluandou or T_CopeSceneType.E_Goufei)
            CommandManager.Instance.VQueueCommand(new Cmd_ShowKillTips { strKillerName = strName, strBeKilledName = victim.strName });
        if (mode != T_CopeSceneType.E_Goufei)
            return;

        // Sorts the shared list in place, most kills first, so no loop over it may be running.
        // Ties can change places.
        PlayerManager.Instance.m_ltControlBase.Sort((a, b) => b.nKillNum.CompareTo(a.nKillNum));
        if (nKillNum >= AllSkillData.Instance.m_aConfigData.GouFeiNum)
            CommandManager.Instance.VQueueCommand(new Cmd_GouFeiOver { nID = nID });
        if (ResouceLoadManager.Instance.LoadAllNoInstance<GoufeiBuffDataBase>(PublicConst.GouFeiBuffPath) is { Length: > 0 } upgrades)
            AddSpecialBuff(Chance.Pick(upgrades));
    }
}
