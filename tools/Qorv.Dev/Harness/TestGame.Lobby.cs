using Qorv.Game.BattleUi;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using Qorv.Game.Lobby;

namespace Qorv.Dev.Harness;

/// <summary>How far the player of a test has come.</summary>
public enum Progress
{
    /// <summary>The save folder is taken as it is: an empty one gives the gift partner and the tutorial.</summary>
    New,

    /// <summary>Past the gift and the tutorial, with the starter hero, one partner who stays at home, and nothing else.</summary>
    Settled,

    /// <summary>Everything open, every skill unlocked, a full loadout, some heroes and partners, and plenty to spend.</summary>
    Rich,
}

public sealed partial class TestGame
{
    public const int SettledPartner = 6004;

    /// <summary>The lobby's main screen, which has to be open.</summary>
    public LobbyUINewLogic Lobby => Window<LobbyUINewLogic>();

    /// <summary>A game in the lobby. <paramref name="edit"/> changes the profile before the lobby sees it.</summary>
    public static TestGame InLobby(GameSetup? setup = null, Progress progress = Progress.Settled, Action<SaveData>? edit = null)
    {
        var game = Start(setup);
        var profile = GameData.Instance.m_aSaveData;
        if (progress != Progress.New)
            Settle(profile);
        if (progress == Progress.Rich)
            Enrich(profile);
        edit?.Invoke(profile);
        game.WaitForLobby();
        return game;
    }

    /// <summary>Kills this game, starts another on the same save folder, and waits for its lobby.</summary>
    public TestGame RestartInLobby()
    {
        var game = Restart();
        game.WaitForLobby();
        return game;
    }

    /// <summary>Runs until the lobby takes clicks.</summary>
    public void WaitForLobby()
    {
        bool HasFailed() => Errors.Count > 0 && Scene.Name == "Lobby";
        RunUntil(() => (IsOpen<LobbyUINewLogic>() && !IsOpen<LoadingUI>()) || HasFailed(), limitSeconds: 30);
        if (!IsOpen<LobbyUINewLogic>())
            throw new InvalidOperationException("The lobby did not open: " + string.Join('\n', Errors.Select(error => error.Message)));
        Step();
    }

    /// <summary>The button of a mode on the challenge page, which has to be open.</summary>
    public CopeSceneButton1 Mode(T_CopeSceneType mode) =>
        Window<LobbyTiaoZhanUILogic>().m_UIDev.ltWujingCopeSceneButton.Single(button => button.aCopeSceneData?.m_eCopeSceneType == mode);

    /// <summary>Closes the card that presents a new player's partner, which begins the tutorial.</summary>
    public void AcceptGift()
    {
        var card = Window<SongCongwuUI>().m_UIDev;
        Click(card.Node.GetAllInTree<Button>().Last(button => button.OnClick == card.OnButtonClick).Node);
        RunUntil(IsOpen<GuideNewUILogic>, limitSeconds: 1);
    }

    /// <summary>Does what the tutorial asks for now: taps where its hand points, or else anywhere.</summary>
    public void FollowTutorial()
    {
        var hand = Window<GuideNewUILogic>().m_UIDev.m_aHandObj;
        Click(hand.Active ? hand.Rect.LocalToScreen(Vector2.Zero) : new Vector2(Screen.Width / 2f, 4));
        Run(0.5f);
    }

    internal static void Settle(SaveData profile)
    {
        if (profile.ltAllGetPet.Count == 0)
            profile.ltAllGetPet.Add(new PetSaveData { nSN = SettledPartner });
        profile.m_ltGuideStep = [.. Enum.GetValues<T_GuideStep>().Select(step => (int)step)];
        profile.bGuideover = true;
    }

    private static void Enrich(SaveData profile)
    {
        int[] heroes = [201, 202, 203, 209], partners = [6001, 6009, 6013, 6019];
        profile.nGoldNum = profile.nAllGoldNum = 1_234_567;
        profile.nHeroDebris = profile.nAllHeroDebris = 250;
        (profile.ltPetDebrisNew, profile.ltAllPetDebrisNew) = ([60, 100, 100, 200], [60, 100, 100, 200]);
        (profile.nOpenNormalLayer, profile.nOpenNormalCopeSn) = (100, 5011);
        profile.ltAllGetHero = [.. heroes.Select(number => new HeroSaveData { nSN = number })];
        profile.ltAllGetPet.AddRange(partners.Select(number => new PetSaveData { nSN = number }));
        (profile.nSelectHeroSN, profile.nSelectPetSN) = (heroes[1], partners[^1]);
        profile.ltUnLoackSkillLv =
        [
            .. Content.LoadAll<SkillData>(PublicConst.PlayerSkillPath)
                .Select(skill => new SkillLv { nSN = skill.nSN, nLv = 1, nCardNum = Math.Min(3, skill.MaxLevel) }),
        ];
        profile.ltSelectSkill = [.. PublicConst.ltInitOpenSkill.Take(5)];
    }
}
