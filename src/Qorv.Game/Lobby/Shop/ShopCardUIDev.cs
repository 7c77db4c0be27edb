/*
 * Shows one shop card and decides whether a tap on it may lead to a purchase. SetData stores the
 * card's state, from which the face, the price and the button follow. OnButtonClick then checks
 * claim and gold and raises OnButtonClickEvent, whose handler in ShopUIDev opens the buy panel.
 * Gold is spent and the item granted over there, and ShopUIDev calls MarkClaimed to close the
 * card.
 */
namespace Qorv.Game.Lobby;

/// <summary>One card of the shop.</summary>
public sealed class ShopCardUIDev : Component
{
    // The places of the two free cards: the streak gold and the gift
    public const int StreakIndex = 0;
    public const int GiftIndex = 1;

    /// <summary>What an ordinary gold card holds.</summary>
    public const int GoldOnCard = 1000;

    private const string baoxiangPath = "shop_baoxiang";
    private const string meiriPath = "shop_gold";
    /// <summary>
    /// A gold card costs 2000 and holds 1000: for that one price ShopUIDev grants 1000 through the
    /// plain button, or 5 × 1000 = 5000 through the advert.
    /// </summary>
    private const int PrankCardPrice = 4000, GoldCardPrice = 2000, HeroDebrisPrice = 50000;

    /// <summary>Raised with the card, its place, and whether it is the streak gold.</summary>
    public Action<ShopCardUIDev, int, bool>? OnButtonClickEvent;

    public Picture m_aIcon = null!;
    public Picture m_aKuang = null!;
    public Label m_aName = null!;
    public Label m_aQua = null!;
    public Label m_aPrice = null!;
    public Node m_aLock = null!;
    public Node m_aGetButton = null!;
    public Label m_aBuyText = null!;
    public Label m_aBuyOverText = null!;

    public int nIndex;

    /// <summary>The item code.</summary>
    public int m_nSN;

    public int nPrice;
    public bool bFree;

    /// <summary>Claimed or bought.</summary>
    public bool bGet;

    /// <summary>The streak gold.</summary>
    public bool bSpeci;

    /// <summary>Today's streak gold.</summary>
    public static int StreakGold => GameData.Instance.GetLianXuGoldCount() * AllSkillData.Instance.m_aConfigData.LianxunGold;

    /// <summary>A gift does not show what it is until it is claimed.</summary>
    private bool IsWrapped => bFree && !bGet;

    public void SetData(int nSN, bool _bGet, bool _bFree, bool bLock, bool _bSpeci)
    {
        (m_nSN, bGet, bFree, bSpeci) = (nSN, _bGet, _bFree, _bSpeci);
        m_aLock.Active = bLock;
        if (FaceOfCard() is { } face)
            Show(face);
        else
            MyLog.Log("aSkill is Null " + nSN);

        m_aBuyText.Text = bFree ? "领取" : "购买";
        m_aGetButton.Active = !bLock;
        m_aBuyOverText.Node.Active = false;
        // Comes last, since it hides the get button that an unlocked card has just been given.
        if (bGet)
            MarkClaimed();
    }

    /// <summary>
    /// Leaves the icon, name and price as drawn; a gift shows its content at the next SetData, when
    /// IsWrapped has turned false.
    /// </summary>
    public void MarkClaimed()
    {
        bGet = true;
        m_aGetButton.Active = false;
        m_aBuyOverText.Node.Active = true;
        m_aBuyOverText.Text = StringData.shangdian_3;
    }

    public void OnButtonClick()
    {
        if (bGet)
            return;

        if (nIndex is StreakIndex or GiftIndex)
            Analytics.Send(nIndex == GiftIndex ? "商店_点击卡片_每日宝箱" : "商店_点击卡片_每日金币");
        Analytics.Send("商店_点击购买卡片", ("卡片位置", $"位置：{nIndex + 1}"));
        // Exact gold is enough: with 2000 in hand a card of 2000 goes through, with 1999 the
        // message below opens.
        if (bFree || nPrice <= GameData.Instance.GoldNum)
        {
            OnButtonClickEvent?.Invoke(this, nIndex, bSpeci);
            return;
        }

        Analytics.Send("商店_点击购买卡片_金币不足", ("商品价格", $"价格：{nPrice}"));
        UIManager.Instance.OpenMessageBoxOne(StringData.shangdian_2, null);
    }

    public void OnLockButtonClick() => Cmd_MidTips.Show(StringData.shangdian_6);

    private static string GoldName(int amount) => NumberText.Format(StringData.daoju_6, amount);

    /// <summary>None for a skill without a record.</summary>
    private ItemFace? FaceOfCard() =>
        bSpeci ? new(GoldName(StreakGold), PublicConst.Commone2Spriteatlas + meiriPath)
        : IsWrapped ? new(StringData.shangdian_5, PublicConst.Commone2Spriteatlas + baoxiangPath)
        : m_nSN == PublicConst.JinbiKaSN ? new(GoldName(GoldOnCard), PublicConst.GoldIconPath)
        : ItemFace.Of(m_nSN);

    /// <summary>
    /// The order of the arms decides. The free cases come first, or a wrapped gift would get the
    /// price of what it holds; the fixed prices come before the range test on SkillSNStart.
    /// Remaining codes are priced from the config lists, with the quality's enum value as the
    /// index.
    /// </summary>
    private int PriceAt(T_Quality quality) => m_nSN switch
    {
        _ when bSpeci || IsWrapped => 0,
        PublicConst.DaodanKaSN => PrankCardPrice,
        PublicConst.JinbiKaSN => GoldCardPrice,
        PublicConst.HeroDebrisSN => HeroDebrisPrice,
        < PublicConst.SkillSNStart => AllSkillData.Instance.m_aConfigData.ltPetPrice[(int)quality],
        _ => AllSkillData.Instance.m_aConfigData.ltSkillPrice[(int)quality],
    };

    private void Show(ItemFace face)
    {
        nPrice = PriceAt(face.Quality);
        m_aName.Text = face.Name;
        m_aIcon.Sprite = Sprites.At(face.Icon);
        // Needs nPrice from above. Streak gold has price 0, so it shows shangdian_1 until it is
        // claimed and shangdian_3 afterwards.
        m_aPrice.Text = nPrice > 0 ? $"{nPrice}" : bGet ? StringData.shangdian_3 : StringData.shangdian_1;
        m_aQua.Text = MyTools.GetQuality(face.Quality);
        m_aKuang.Sprite = Sprites.CardFrame(face.Quality);
    }
}
