/*
 * Turns a kill into rewards and takes in the items that the hero collects. A kill enters through
 * BuffActiveKillControll, which first does what applies in every mode: base handling, cooldown
 * roll, kill procs and the report to ChengJiuManager. Only then does it branch on the scene type,
 * where a mode may end the method early. Skill offers and drops leave as commands, so nothing is
 * granted on the spot. Pickups arrive separately through AddItem, which also keeps the running
 * count of magic stones.
 */
namespace Qorv.Game.Actors;

// What a kill brings the hero, and what it picks up.
public partial class PlayerControl
{
    private const int LootedSkillCount = 3;
    private const int LootedSkillDraws = 100;
    private const string PickUpSound = "Prefer/Sound/BattleSound/goldsound";

    public override void BuffActiveKillControll(ControlBase aControlBase, int nSkillSN)
    {
        var victim = aControlBase;
        base.BuffActiveKillControll(victim, nSkillSN);
        RollCooldownReset(nSkillSN);
        SpecialKillEnemySkill(victim.GetPos());
        ChengJiuManager.Instance.CheckKillEnemy(PublicConst.m_eCurSceneType, victim.nSN, nSkillSN);

        // The returns below leave the whole method, so they skip the drop as well as the choice. A
        // break still reaches the drop check, as it does for a fallen hero in the brawl.
        switch (PublicConst.m_eCurSceneType)
        {
            case T_CopeSceneType.E_Goufei:
                if (nKillNum >= AllSkillData.Instance.m_aConfigData.GouFeiNum)
                    return;
                CommandManager.Instance.VQueueCommand(new Cmd_GouFeiSelectBuff());
                break;
            case T_CopeSceneType.E_Daluandou:
                if (!victim.bEnemyWave || PlayerManager.Instance.GetEnemyWaveCount() <= 0)
                    return;

                // A fallen hero's last shots may still kill, but its fight is over.
                if (!bDie)
                    OfferSkillsOf(victim);
                break;
        }

        if (victim.bEnemyWave || victim is EnemyControl { nSpeiceType: > 0 })
            CommandManager.Instance.VTriggerCommand(new Cmd_SpawnItem { nBlengID = nID, nID = victim.nID });
    }

    public override void AddItem(int nSN, int nNum)
    {
        base.AddItem(nSN, nNum);
        if (nSN == PublicConst.MoShiSN)
            nMoShiNum += nNum;

        ShowText(NumberText.Format(StringData.daoju_4, "+" + ItemLabel(nSN, nNum)));
        AudioManager.Instance.PlaySound(PickUpSound);
    }

    /// <summary>The magic stones that the hero carries.</summary>
    public int GetMoShiItem() => nMoShiNum;

    /// <summary>Gold is told by its amount, and everything else by its name.</summary>
    private static string ItemLabel(int code, int count) => code switch
    {
        PublicConst.JinbiKaSN => NumberText.Format("{0}", count),
        < PublicConst.SkillSNStart => ItemFace.OrBlank(code).Name,
        _ => ItemFace.Of(code)?.Name ?? "技能卡",
    };

    private void RollCooldownReset(int killingSkill)
    {
        var chance = m_aPlayerData?.GetSpecialBuff(T_SpecialBuff.E_KillEnemyClearCD) ?? 0;
        // The first test keeps a roll of 0 from passing when the hero has no such buff.
        if (chance > 0 && chance >= Roll())
            GetSkillBySN(killingSkill)?.RefreshSkillCD();
    }

    /// <summary>In the brawl the hero may take one of a beaten fighter's skills.</summary>
    private void OfferSkillsOf(ControlBase victim)
    {
        var records = victim.m_aPlayerData?.m_ltSkillData ?? [];
        List<int> offered = [];
        // Draws start at index 1, past the normal attack. Empty or repeated picks use up a draw,
        // so the cap ends the loop when fewer than three distinct skills exist: with only two, all
        // 100 draws run and two are offered.
        for (var draw = 0; draw < LootedSkillDraws && offered.Count < LootedSkillCount && records.Count > 1; draw++)
        {
            if (records[Chance.Draw(1, records.Count)] is { } record && !offered.Contains(record.nSN))
                offered.Add(record.nSN);
        }

        // Empty slots are sent as 0, so that entry i stands for slot i + 1, the layout that
        // RefreshSkill reads.
        CommandManager.Instance.VQueueCommand(new Cmd_ShowDaLuanDouSelectSkill
        {
            ltCurSkillData = [.. SlotRecords.Skip(1).Select(record => record?.nSN ?? 0)],
            ltSkillData = offered,
            bKill = true,
            bNormalSkill = true,
        });
    }
}
