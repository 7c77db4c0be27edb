using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Desktop.Rendering;
using Qorv.Desktop.Tests.Window;

namespace Qorv.Desktop.Tests.Rendering;

public sealed class PagesTests
{
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <g id="tile" data-box="0 0 64 64"><rect width="64" height="64" fill="#fff"/></g>
        </svg>
        """;

    /// <summary>
    /// A painting of 704 pixels a frame, four to a whole page, of which the budget at 1,080 lines holds six. When the screen
    /// moves on, the pages dropped give their textures to the next; when all stay on it, those beyond the budget are made small.
    /// </summary>
    [LinuxFact(window: false)]
    public void A_page_beyond_the_budget_takes_a_dropped_page_s_texture_or_else_is_made_small()
    {
        var tile = Atlas.ReadFile(ContentFiles.Empty.With(("Trial.svg", Art)), "Trial.svg")[0];
        Assert.Equal(Enumerable.Repeat(2048, 6), Sides(allStayOnScreen: false));
        Assert.Equal([.. Enumerable.Repeat(2048, 6), .. Enumerable.Repeat(1024, 56)], Sides(allStayOnScreen: true));

        // The side of each texture made, in the order made.
        List<int> Sides(bool allStayOnScreen) => Offscreen.Run(device =>
        {
            using var pages = new Pages(device);
            using var painting = new Painting(new SpriteShape(tile), 11);
            var (made, stored) = (new List<Texture2D>(), new List<Page>());
            for (var frame = 0; frame < 80; frame++)
            {
                pages.BeginFrame(1);
                stored.Add(pages.Store(painting, 11).Page!);
                foreach (var page in allStayOnScreen ? stored : stored[^1..])
                    page.LastUsed = pages.Frame;
                if (!made.Contains(stored[^1].Texture))
                    made.Add(stored[^1].Texture);
            }

            return made.Select(texture => texture.Width).ToList();
        });
    }
}
