/*
 * Turns an item code and a count into one call on the profile.
 */
namespace Qorv.Game.Lobby;

/// <summary>Puts what the lobby gives away into the profile.</summary>
internal static class Rewards
{
    public static void Grant(int itemCode, int count)
    {
        switch (itemCode)
        {
            case PublicConst.DaodanKaSN: GameData.Instance.AddDaodanKa(count); break;
            case PublicConst.JinbiKaSN: GameData.Instance.AddGoldNum(count); break;
            case PublicConst.HeroDebrisSN: GameData.Instance.AddHeroDebrisNum(count); break;
            // Any code without a case above is taken for a skill or upgrade item, so a new
            // currency needs its own case.
            default: GameData.Instance.AddSkillOrPerUp(itemCode, count); break;
        }
    }
}
