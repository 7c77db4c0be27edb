/*
 * Builds the window in which a stage is chosen: a back button, the purse, a footnote and a row
 * with one card for each serial number in the table. The template attribute ties the builder to
 * the path that the page's logic declares. A card's rank is its place in the table counted from
 * one, and it decides the card's art, shortcut key, title colour and number of skulls, so
 * reordering the table changes all four.
 */
namespace Qorv.Game.Lobby;

/// <summary>The difficulties of the stage run, side by side.</summary>
internal static class StageRunLayout
{
    /// <summary>The serial numbers of the stage records, easiest first.</summary>
    private static readonly int[] Difficulties = [5007, 5008, 5009, 5011];

    private static readonly Color Night = Color.Parse("#4c4470");

    [Template(LobbyChuangGuanNewUILogic.TemplatePath)]
    private static Node Build()
    {
        var view = Kit.Window<LobbyChuangGuanNewDev>("LobbyChuangGuanUINew");
        var page = view.Page("闯关", view.OnClickBackButton);
        view.m_aGoldText = page.Purse();
        var row = page.Body.Row(800, spacing: 28).At(0, 36);
        view.ltCope = [.. Difficulties.Select((number, place) => Card(row, number, rank: place + 1))];
        page.Footnote("选择难度即可出发，通关后开启下一个难度");
        return view.Node;
    }

    private static LobbyChuangGuangNewBtn Card(Component row, int number, int rank)
    {
        var art = $"Prefer/UI/Atlas/Modes:stage_{rank}";
        var card = row.Panel(432, 800).Named($"Stage{number}").With<LobbyChuangGuangNewBtn>();
        (card.nSN, card.Shortcut) = (number, Key.Digit1 + rank - 1);
        card.Tappable(card.OnClickBtn).Keyed(card.Shortcut);
        card.m_aBG = card.Image(art, 400, 560).At(Anchor.Top, 0, -26);

        // The lock is the card's own art again, tinted dark over the picture, and it starts
        // switched off.
        var locked = card.m_aBG.Image(art).Named("Lock").Tinted(Night).Off();
        locked.Icon("lock", 130);
        card.m_aLock = locked.Node;

        card.m_TextName = card.Title().Sized(390, 76).At(Anchor.Bottom, 0, 100).Tinted(Theme.Of((T_Quality)(rank - 1)));
        var skulls = card.Row(56, spacing: 6).CentredAt(Anchor.Bottom, 0, 214);
        for (var i = 0; i < rank; i++)
            skulls.Icon("skull", 56);
        card.m_aDesText = card.Caption(size: 27).Sized(390, 76).At(Anchor.Bottom, 0, 24).Tinted(Theme.Lilac);
        return card;
    }
}
