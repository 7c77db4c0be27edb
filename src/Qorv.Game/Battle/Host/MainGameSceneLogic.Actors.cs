/*
 * Loads actor templates, places the nodes and hands heroes and the partner to PlayerManager, where
 * the rest of the battle finds them; the scene pawn goes to aSceneControl. Init calls SpawnPlayer
 * first, then SpawnScenePawn, and later CreateTiaoZhanYiZi, which may put a buff on the hero. In
 * tower defence the heroes come through CreatePlayerAI after a pick, so Hero is null until then.
 * Both hero paths use LoadHero, which needs aLevelGenerator for the spawn point.
 */
namespace Qorv.Game.Battle;

// The actors that the host itself puts into the battle: heroes, the partner and the scene pawn.
public partial class MainGameSceneLogic
{
    /// <summary>
    /// Shorter than HudDelay, so a resumed hero has its saved state back before the HUD opens.
    /// </summary>
    private const float ResumeDelay = 0.1f;
    private const int ChallengeStage = 5011;
    private const string ScenePawnPath = "Prefer/scenePawn";
    private const string PlayerMarkPath = "Prefer/Effect/PlayerMark";
    private const string Body = "Pawn";
    private const string InnateOrnament = "GeniusObj";

    /// <summary>The mark in the name of a challenge factor that is meant for the hero.</summary>
    private const string HeroFactorMark = "player";

    /// <summary>
    /// Far from the origin, where LoadMap puts the map.
    /// </summary>
    private static readonly Vector2 ScenePawnPlace = new(10000, 10000);

    /// <summary>Spawns the hero and the partner. Tower defence gets its heroes from the hero pick instead.</summary>
    public void SpawnPlayer()
    {
        // Hero stays null here, and CreatePlayerAI relies on that to recognise the first hero.
        if (Mode == T_CopeSceneType.E_TaFang)
            return;

        var store = GameData.Instance;
        // A saved run's hero goes before the one selected in the lobby. Without a hero the battle
        // can't start, so a failed load throws here, while CreatePlayerAI merely skips it.
        var hero = LoadHero(store.m_aSaveRunTimeData?.nHeroSN ?? store.SelectHeroSN)
            ?? throw new InvalidOperationException("There is no hero to fight with.");
        // The body is swapped before hero.Init, so Init already finds the fighter's body in place.
        if (Mode == T_CopeSceneType.E_Daluandou)
            DressAsFighter(hero, AllSkillData.Instance.arrDaluandouPath);
        else if (Mode == T_CopeSceneType.E_Goufei)
            DressAsFighter(hero, AllSkillData.Instance.arrGouFeiPath);
        hero.Init();
        PlayerManager.Instance.m_aPlayerControl = hero;

        if (MyTools.IsLoopCopeData(Mode) || Mode == T_CopeSceneType.E_Dlc)
            SpawnPartner(hero);
        Schedule(InitRunTimeData, ResumeDelay);
    }

    /// <summary>Adds a self-playing hero to tower defence. The first one carries the magic stones and the HUD.</summary>
    public void CreatePlayerAI(int obj)
    {
        if (LoadHero(obj) is not { } hero)
            return;

        hero.Init();
        PlayerManager.Instance.AddAIPlayerControl(hero);
        // True for the first hero only, as the assignment below ends it. Later heroes just join
        // the AI list.
        if (Hero is null)
        {
            PlayerManager.Instance.m_aPlayerControl = hero;
            hero.nMoShiNum = AllSkillData.Instance.m_aConfigData.TaFangMoShi;
            aMainUI.InitPlayer();
        }

        CommandManager.Instance.VTriggerCommand(SpawnNotices.Entered(hero));
    }

    public void SpawnScenePawn()
    {
        // Without the template aSceneControl is not set, and GetSceneControlRandomSkill then draws
        // nothing.
        if (ResouceLoadManager.Instance.LoadObj(ScenePawnPath) is not { } pawn)
            return;

        pawn.Position = ScenePawnPlace;
        aSceneControl = pawn.Require<SceneControl>();
        aSceneControl.Init();
        aSceneControl.InitSkill();
        aSceneControl.InitAttack();
    }

    public void GetSceneControlRandomSkill(SceneData? aSceneData)
    {
        if (aSceneControl is null || !SceneControl.ModeHasHazards)
            return;

        // The draw leaves its result in m_aGlobRandomSkill, which the HUD shows next, so the order
        // matters.
        aSceneControl.GetRandomSkill(AllSkillData.Instance.GetSceneLinkMonsterBySN(PublicConst.m_nCurSceneSN));
        aMainUI.ShowSceneRandomSkill(aSceneControl.m_aGlobRandomSkill);
    }

    /// <summary>Draws the two challenge factors (tiaozhan yinzi) of a fresh run of the hardest stage, and announces them.</summary>
    public void CreateTiaoZhanYiZi()
    {
        // A resumed run gets its saved factors back from RestoreRunProgress and its buffs from
        // InitRunTimeData; a new draw would come on top of them.
        if (PublicConst.bHasRunTimeData || Stage.nSN != ChallengeStage)
            return;

        List<BuffDataRealBase>[] pools = [AllSkillData.Instance.ltTiaoZhanyiziSelf, AllSkillData.Instance.ltTiaoZhanyiziMonster];
        // One factor per pool that has any, so two at the most. ToList fixes the draw: a lazy
        // query would pick again on each pass, and the message could then name other factors than
        // those applied.
        var factors = pools.Where(pool => pool.Count > 0).Select(Chance.Pick).ToList();
        foreach (var factor in factors)
        {
            // The name decides the target, not the pool: a factor marked for the hero becomes a
            // buff, and any other is noted in the run's map under its nSN.
            if (factor.strName.Contains(HeroFactorMark, StringComparison.Ordinal))
                Hero!.AddBuff(new BaseBuff(factor, Hero.nID, 1, 0));
            else
                Run.mapRealWuJinTiaozhanBuff[factor.nSN] = 1;
        }

        if (factors.Count > 0)
            UIManager.Instance.OpenMessageBoxOne(string.Join('\n', factors.Select(factor => factor.strDescribe)), null);
    }

    /// <summary>
    /// Detaches before destroying, so that a lookup by name under the old parent no longer finds
    /// the node. Null is allowed, as a hero may lack the ornament.
    /// </summary>
    private static void Discard(Node? node)
    {
        node?.SetParent(null);
        node?.Destroy();
    }

    /// <summary>
    /// Gives null when the template doesn't load. The caller still has to call Init, by which time
    /// the serial is set.
    /// </summary>
    private PlayerControl? LoadHero(int serial)
    {
        var path = ActorSetup.HeroTemplate(serial);
        if (ResouceLoadManager.Instance.LoadObj(string.IsNullOrEmpty(path) ? strPlayerPath : path) is not { } node)
            return null;

        node.Position = aLevelGenerator.Centre();
        var hero = node.Require<PlayerControl>();
        hero.nSN = serial;
        hero.bEnemyWave = true;
        return hero;
    }

    /// <summary>Swaps the hero's body for that of a random one of the mode's fighters, marked as the player's.</summary>
    private void DressAsFighter(PlayerControl hero, string[] fighters)
    {
        // The upper bound is exclusive, so each index fits the array. The index is stored even if
        // the fighter then fails to load, in which case the hero keeps its own body.
        m_nDaluandouIndex = Chance.Draw(0, fighters.Length);
        if (ResouceLoadManager.Instance.LoadObj(fighters[m_nDaluandouIndex]) is not { } fighter)
            return;

        Discard(hero.Node.Child(Body));
        Discard(hero.Node.Child(InnateOrnament));
        // The body is moved, not copied. It must hang under the hero before the fighter is
        // discarded, or it would go with it; its place and scale are reset after the move because
        // they are relative to the new parent.
        var body = fighter.Child(Body)!;
        body.SetParent(hero.Node);
        (body.LocalPosition, body.LocalScale) = (Vector2.Zero, Vector2.One);
        ResouceLoadManager.Instance.LoadObj(PlayerMarkPath, body);
        Discard(fighter);
    }

    /// <summary>
    /// Gives up quietly when the hero has no player data, no current pet or an empty template path,
    /// or when the template doesn't load.
    /// </summary>
    private void SpawnPartner(PlayerControl hero)
    {
        if (hero.GetPlayerData() is not { m_aCurPetData: { MouldIconPath.Length: > 0 } record } data
            || ResouceLoadManager.Instance.LoadObj(record.MouldIconPath) is not { } node)
        {
            return;
        }

        node.Position = aLevelGenerator.Centre();
        var partner = node.Require<SummonControl>();
        partner.InitSummon(hero.m_eCamp, hero, 0, null);
        partner.nSN = record.nSN;
        // Without saved pet data both values are 0. The cast drops the fraction, so an fQin of
        // 12.7 is passed as 12.
        partner.SetPetData(record, (int)(data.m_aPetSaveData?.fQin ?? 0), data.m_aPetSaveData?.nTopQin ?? 0);
        PlayerManager.Instance.m_aPetControl = partner;
        // Set after InitSummon and SetPetData, so the hero's current attack replaces whatever base
        // they gave.
        partner.m_aPlayerData.BaseAttack = data.CurAttack;
    }
}
