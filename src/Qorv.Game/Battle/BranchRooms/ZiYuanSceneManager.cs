/*
 * Gives one prize for reaching the zone. Init draws it into nSN and nCount, StartGame puts the
 * hero and its partner at the start point, and entering the zone wins the room. OnSpReward then
 * passes the stored prize on to the UI, so it must run after Init.
 */
namespace Qorv.Game.Battle;

/// <summary>The resource room: no enemies, and a prize in the zone.</summary>
public sealed class ZiYuanSceneManager(MainGameScenenLogicInterface aSceneLogic)
    : ZoneSceneManager(aSceneLogic, SceneManagerType.E_ziyuan)
{
    // The gold that is given when there is no more of that debris to be had
    private const int GoldForHeroDebris = 25000;
    private const int GoldForPartnerDebris = 500;

    public readonly int[] ltGold = [1, 8, 9, 10, 66, 88, 99, 100, 199, 1000];
    public readonly Vector2 vStartPos = new(5, 11);

    // The prize: its item code and its amount
    public int nSN;
    public int nCount;

    public override void Init(CopeSceneData aCopeSceneData)
    {
        // Comes first because DrawPrize reads the room's record, m_aIimitedTimeCopeScene, for the
        // prize type.
        base.Init(aCopeSceneData);
        (nSN, nCount) = DrawPrize();
    }

    public override void StartGame()
    {
        base.StartGame();
        Hero?.Node.Teleport(vStartPos);
        Actors.m_aPetControl?.Node.Teleport(vStartPos);
    }

    public override void RefreshMap() => RebuildMapAround(() => vStartPos);

    public override void SpawnEnemy() { }

    /// <summary>
    /// The first touch wins; the zone time in m_fSpTime is not waited for.
    /// </summary>
    public override void OnCenterBoxEnterEvent(Node hero) => CallCopeSceneVeicty();

    public override bool OnSpReward(int nID)
    {
        CommandManager.Instance.VQueueCommand(new Cmd_ShowSpReawardUI { nSN = nSN, nCount = nCount, nIndex = nID });
        Announce(new() { nType = Cmd_ShowGoToNextScene.Prize, nIndex = nID });
        return true;
    }

    private (int Code, int Count) DrawPrize()
    {
        var convertedGold = 0;
        // Hero debris is given as one piece if the draw returns more than 0, else as 25000 gold.
        // For partner debris the first code drawn is the prize, and an empty list means 500 gold.
        // An unlisted type yields code 0 and count 0.
        return m_aIimitedTimeCopeScene.eZiYuanType switch
        {
            T_ZiYuanType.E_JinBi => (PublicConst.JinbiKaSN, Chance.Pick(ltGold)),
            T_ZiYuanType.E_HeroSuipian => MyTools.GetRandomHeroDebrisCount(1, 1) > 0
                ? (PublicConst.HeroDebrisSN, 1)
                : (PublicConst.JinbiKaSN, GoldForHeroDebris),
            T_ZiYuanType.E_PetSuipian => MyTools.GetRandomPet(1, [1, 1, 1, 1], ref convertedGold) is [var debris, ..]
                ? (debris, 1)
                : (PublicConst.JinbiKaSN, GoldForPartnerDebris),
            _ => (0, 0),
        };
    }
}
