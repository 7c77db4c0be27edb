namespace Qorv.Game.BattleUi;

/// <summary>The currency of tower defence, which the first hero carries for all, and what things cost in it.</summary>
internal static class MagicStones
{
    public static int Held => Bearer.nMoShiNum;

    private static PlayerControl Bearer => PlayerManager.Instance.PlayerControlCom!;

    private static CopeSceneData Mode => PublicConst.m_aCurCopeScene!;

    public static int PriceOf(BuffDataRealBase buff) => Mode.ltTaFangBuffPrice[(int)buff.m_eQuality];

    public static int PriceOf(SkillData skill)
    {
        var prices = AllSkillData.Instance.GetGodSkillDataBySN(skill.nSN) is null ? Mode.ltTaFangSkillPrice : Mode.ltTaFangGoldSkillPrice;
        return prices[(int)skill.m_eQuality];
    }

    /// <summary>Whether the stones cover a price. When they do not, the player is told.</summary>
    public static bool Cover(int price)
    {
        if (Held < price)
            Cmd_MidTips.Show(StringData.moshibugou);
        return Held >= price;
    }

    public static void Spend(int price) => Bearer.nMoShiNum -= price;
}
