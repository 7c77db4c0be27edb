/*
 * Stages battle-screen situations and photographs them. Each shot builds its own game, drives it
 * by key presses, clicks, commands or direct calls, and lets game time run before capturing, so
 * that the picture shows the result of the trigger and not the moment before it. Most shots start
 * from InFight, whose skill order the key presses rely on; the mode and branch room shots start
 * elsewhere. A using declaration disposes each game when its scope ends, and in the loops that is
 * before the next one is built.
 */
using Qorv.Dev.Harness;
using Qorv.Dev.Pictures;
using Qorv.Game.Actors;
using Qorv.Game.BattleUi;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Dev.Shots;

/// <summary>The HUD at work, and the prompts that open over it.</summary>
internal static class HudShots
{
    [Shot("hud-fight")]
    private static void Fight(Album album)
    {
        using var game = InFight();
        game.Press(Key.Digit4);
        game.Run(0.4f);
        game.Press(Key.Digit5);
        game.Command(new Cmd_PetTalk { strTalk = "别怕，我就跟在你后面！" });
        // Each kind gets its own column, three units apart, so the numbers don't cover each other:
        // value 0 lands at x -5 from the hero, value 1 at -2, value 2 at 1.
        foreach (var kind in Enum.GetValues<Cmd_ShowHurtValue.HurtType>())
        {
            var place = game.Hero.GetPos() + new Vector2(3 * (int)kind - 5, 2);
            game.Command(new Cmd_ShowHurtValue { nType = kind, fValue = 128, strDes = "闪避", vPos = place });
        }

        game.Run(0.4f);
        album.Capture();

        game.PointFromHero(new Vector2(3, 2));
        // The labels follow the order of the skills in InFight: the first is aimed by arrows, the
        // second by position. The capture has to come before the release, while the key still
        // holds the aim open, and the second of play afterwards separates one skill from the next.
        foreach (var (key, label) in new[] { (Key.Digit1, "arrows"), (Key.Digit2, "marker") })
        {
            game.Hold(key);
            game.Run(0.4f);
            album.Capture(label);
            game.Release(key);
            game.Run(1);
        }
    }

    /// <summary>A crowded moment: two corpses' drops, hits, a dodge and pick-ups around the hero, and the partner talking.</summary>
    [Shot("hud-busy")]
    private static void Busy(Album album)
    {
        using var game = InFight();
        var hero = game.Hero;
        var place = hero.GetPos();
        game.Room.SpawnItemByEnemy(2, place + new Vector2(1.5f, -0.5f), hero.nID);
        game.Room.SpawnItemByEnemy(1, place + new Vector2(-1.5f, 0.5f), hero.nID);
        game.Command(new Cmd_PetTalk { strTalk = "别怕，我就跟在你后面！" });
        Hurt(Cmd_ShowHurtValue.HurtType.E_Spe, 0, "Miss");
        Hurt(Cmd_ShowHurtValue.HurtType.E_Sub, 3);
        // The pick-ups and hits are staggered so that the pictures show them at different ages: by
        // the first capture this one is 0.55 seconds old, the next two 0.45 and the last hits 0.2.
        hero.AddItem(PublicConst.JinbiKaSN, 12);
        game.Run(0.1f);
        hero.AddItem(PublicConst.HeroDebrisSN, 1);
        hero.AddItem(PublicConst.JinbiKaSN, 7);
        game.Run(0.25f);
        Hurt(Cmd_ShowHurtValue.HurtType.E_Sub, 3);
        Hurt(Cmd_ShowHurtValue.HurtType.E_Cit, 41, id: 0);
        game.Run(0.2f);
        album.Capture();
        game.Run(0.6f);
        album.Capture("later");

        var partner = PlayerManager.Instance.m_aPetControl!;
        // Moves the partner to 85% of the screen's width and 80% of its height, so the speech
        // bubble is tested near a corner. The line is sent again after the move.
        partner.Node.Teleport(Camera.Main!.ScreenToWorld(new Vector2(Screen.Width * 0.85f, Screen.Height * 0.8f)));
        game.Command(new Cmd_PetTalk { strTalk = "别怕，我就跟在你后面！" });
        game.Run(0.3f);
        album.Capture("corner");

        // Only a missing id falls back to the hero's, so an explicit 0 is kept and marks a hit on
        // something other than the hero.
        void Hurt(Cmd_ShowHurtValue.HurtType kind, float value, string text = "", int? id = null) => game.Command(new Cmd_ShowHurtValue
        {
            nType = kind, fValue = value, strDes = text, vPos = hero.GetPos(), nID = id ?? hero.nID,
        });
    }

    [Shot("hud-boss")]
    private static void Boss(Album album)
    {
        using var game = InFight();
        game.ClearRoom();
        // The run manager and the HUD are each given the layer, so the two agree before the offer
        // is picked and play moves on.
        game.RunManager.nEndLessIndex = 19;
        game.Window<MainUI>().SetLayer(19);
        game.PickOffer();
        // The condition also does work: every check kills the enemies that are not bosses, until
        // the boss banner opens. FindAll returns a separate list, so the killing doesn't disturb
        // the one being walked.
        game.RunUntil(() =>
        {
            game.Enemies.FindAll(enemy => !enemy.bIsBoss).ForEach(game.Kill);
            return game.IsOpen<ShowBossTipUILogic>();
        });
        game.Run(1.6f);
        album.Capture("banner");
        game.Click("Dismiss");
        game.Run(5);
        album.Capture();
    }

    [Shot("hud-offer")]
    private static void Offer(Album album)
    {
        using var game = InFight();
        var design = AllSkillData.Instance;
        // Four cards: the first buff found for each of the three lowest qualities, then the talent
        // of the highest quality, tied to skill 1000, which InFight has deployed. Each of those
        // three qualities needs a buff in the list.
        List<CurRandomBuffData> offer =
        [
            .. Enum.GetValues<T_Quality>().Take(3).Select(quality => new CurRandomBuffData
            {
                m_aBuffDataRealBase = design.m_ltAllWuJinNormalBuffData.Find(buff => buff.m_eQuality == quality)!,
            }),
            new() { m_aBuffDataRealBase = design.m_ltAllNewNormalBuffData.MaxBy(talent => talent.m_eQuality)!, nSkillSN = 1000 },
        ];
        game.Hud.ShowSelectBuff(null, offer, 3, T_CopeSceneType.E_Normal);
        game.Run(1);
        album.Capture();
        // The longest descriptions are chosen because they put the most strain on the card layout.
        var wordiest = design.m_ltAllSpeciaBuffData.OrderByDescending(buff => buff.strDescribe.Length).Take(3);
        game.Hud.ShowSelectBuff([.. wordiest], null, 12, T_CopeSceneType.E_WuJin);
        game.Run(1);
        album.Capture("special");
    }

    /// <summary>
    /// Each prompt is closed before the next one opens. Revive comes last because it needs the hero
    /// dead.
    /// </summary>
    [Shot("hud-prompt")]
    private static void Prompts(Album album)
    {
        using var game = InFight();
        Show("pause", () => game.Click("Pause"), "Resume");
        Show("stats", () => game.Click("Stats"), "CloseStats");
        Show("reward", () => game.Command(new Cmd_ShowSpReawardUI { nSN = PublicConst.JinbiKaSN, nCount = 25000 }), "Accept");
        Show("revive", game.KillHero, "GiveUp");

        void Show(string label, Action open, string closeButton)
        {
            open();
            game.Run(1.6f);
            album.Capture(label);
            game.Click(closeButton);
        }
    }

    [Shot("hud-rule")]
    private static void Rule(Album album)
    {
        using var game = TestGame.AtBranchRoom(BranchRoom.Marksman);
        game.Run(1.6f);
        album.Capture();
    }

    [Shot("hud-mode")]
    private static void Modes(Album album)
    {
        foreach (var mode in new[] { ChallengeMode.Brawl, ChallengeMode.Hook, ChallengeMode.TowerDefence })
        {
            using var game = TestGame.InMode(mode);
            var label = mode.ToString().ToLowerInvariant();
            game.Run(mode == ChallengeMode.TowerDefence ? 0.8f : 3);
            // Pairs each enemy with the next one in the list, for at most three tips: four enemies
            // give 1-2, 2-3 and 3-4, and fewer than two give none.
            foreach (var (killer, victim) in game.Enemies.Zip(game.Enemies.Skip(1)).Take(3))
                game.Command(new Cmd_ShowKillTips { strKillerName = killer.strName, strBeKilledName = victim.strName });
            game.Run(0.3f);
            album.Capture(label);
            game.Click("Stats");
            game.Run(0.5f);
            album.Capture(label + "-stats");
        }

        foreach (var room in new[] { BranchRoom.Hold, BranchRoom.MagicStone })
        {
            using var game = TestGame.InBranchRoom(room);
            game.Run(4);
            album.Capture(room.ToString().ToLowerInvariant());
        }
    }

    /// <summary>Some seconds into the first room, with every button filled.</summary>
    private static TestGame InFight()
    {
        // The caller owns the returned game and must dispose it. Keys 1 to 5 match the order of
        // the deployed skills, so reordering them changes what Fight presses and labels.
        var game = TestGame.InStageRun(seed: 3, Progress.Rich);
        game.Deploy(
            TestGame.SkillAimedBy(T_SkillDirectionType.E_Arrows), TestGame.SkillAimedBy(T_SkillDirectionType.E_Pos),
            TestGame.SkillAimedBy(T_SkillDirectionType.E_Dir), 1000, 1001);
        // The pattern takes the first god skill, and skips the step when the list is empty.
        if (AllSkillData.Instance.GodSkill is [var god, ..])
            game.Hero.AddGodSkill(god.nSN);
        game.Hero.bUseAuto = false;
        game.Run(4);
        return game;
    }
}
