namespace Qorv.Game.Battle;

/// <summary>The brawl: three skill picks, then everybody against everybody until one is left standing.</summary>
public sealed class DaLuanDouSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : FreeForAllSceneManager(aSceneLogic, SceneManagerType.E_daluandou)
{
    private const int OfferSize = 3;

    /// <summary>The player's final place.</summary>
    public int nSelfRank;

    protected override string[] FighterPaths => AllSkillData.Instance.arrDaluandouPath;

    public override void OnDelEnemyWave(int nID)
    {
        if (!bNoEnemyWave())
            return;

        MyLog.Log("daluandou bNoEnemyWave 0");
        ShowDaluandouEnd(false);
    }

    public override void OnPlayerDie(int nID)
    {
        MyLog.Log("daluandou OnPlayerDie");
        ShowDaluandouEnd(true);
    }

    /// <summary>Ends the fight, once. The flag says that the hero died.</summary>
    public void ShowDaluandouEnd(bool bFlag)
    {
        MyLog.Log("ShowDaluandouEnd " + bFlag);
        if (m_bGameEnd)
            return;

        GameEndFun();
        nSelfRank = bFlag ? Actors.GetEnemyWaveCount() + 1 : 1;
        if (bFlag)
            Run.OnCopeSceneDefeated();
        else
            Run.OnCopeSceneVeicty();
    }

    public override void OnVicetyFun()
    {
        PlayRecord.m_nLeiJiDaLuanDouVictory++;
        ChengJiuManager.Instance.CheckLeijiDaLuanDouVictory();
        RandomSkill();
        GameData.Instance.SavePlayerData();
        CommandManager.Instance.VQueueCommand(new Cmd_PlayerVictory { nPaiming = nSelfRank, nGoldNum = nGoldNum });
    }

    public override void OnDefeatedFun() => CommandManager.Instance.VTriggerCommand(new Cmd_ShowPlayerDefeat());

    /// <summary>Offers three skills that the hero does not hold.</summary>
    public override void GetDaluandouRandomSkill()
    {
        var registry = AllSkillData.Instance;
        var held = HeroSlots;
        var pool = registry.arrDaluandouSkillSN.Concat(registry.arrDaluandouPlayerSkillSN)
            .Where(number => registry.GetSkillDataBySN(number) is not null && !held.Contains(number));

        // An empty offer is sent too: its window then shows only the skip button, which goes on as after a pick.
        OfferSkills(DrawDistinct(pool, OfferSize), index: 0, godSkills: false);
    }

    protected override void Equip(EnemyControl fighter) => fighter.ltSkillData = [.. MyTools.GetDaluandouEnemySkill(fighter)];
}
