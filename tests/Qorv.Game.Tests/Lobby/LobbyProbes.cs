namespace Qorv.Game.Tests.Lobby;

/// <summary>What the tests of the lobby look at.</summary>
internal static class LobbyProbes
{
    /// <summary>A summoning skill that is in no pool.</summary>
    public const int SpareSkill = 1999;

    public static ContentFiles WithSpareSkill { get; } = GameSetup.ShippedContent.With(("DesignData/Skill/spare.json", $$"""
        { "base": "DesignData/Skill/1000_blue_fire", "nSN": {{SpareSkill}}, "m_strSkillName": "备用", "ltShowSkillType": ["E_zhaohuan"] }
        """));

    /// <summary>The tip in the middle of the screen, once its command has arrived; none when none shows.</summary>
    public static string? Tip(this TestGame game)
    {
        game.Step(2);
        var tips = game.Window<TipsUILogic>().m_UIDev!;
        return tips.m_aMidTips.Active ? tips.m_aMidText.Text : null;
    }

    public static string Message(this TestGame game) => game.Window<MessageBoxUI>().strMessage;

    /// <summary>Opens the chest of a new hero or partner and closes the card in it. Returns the newcomer's serial number.</summary>
    public static int WelcomeNewcomer(TestGame game)
    {
        game.Step(2);
        var popUp = game.Window<HeroReawardLogicUI>();
        Assert.False(popUp.m_UIDev.m_aSongCongwuUIDev.Node.Active);
        game.Click("Chest");
        game.Click("Welcome");
        Assert.False(game.IsOpen<HeroReawardLogicUI>());
        return popUp.nHeroSN;
    }
}
