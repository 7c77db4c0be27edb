/*
 * Draws small scenes through the renderer offscreen and compares single pixels with colours worked
 * out by hand. Each test fills the draw list, renders it and reads the picture. Drawing
 * coordinates have y going up from the bottom while bitmap rows go down from the top, so most
 * lookups flip y. Several tests aim at pages, the textures that hold painted sprites: scales are
 * chosen so that a sprite fills a page of its own or shares one. The sprites in the static table
 * are shared by the tests, whereas the list is new for each.
 */
using Qorv.Desktop.Rendering;
using Qorv.Desktop.Tests.Window;
using SkiaSharp;

namespace Qorv.Desktop.Tests.Rendering;

public sealed class RendererTests
{
    /// <summary>
    /// The tile's square sticks out of its box by 2 on each side, so the box is inked right up to
    /// its edge. The veil is white at 0.4. In the figure the head takes its red from the group
    /// while the body has its own blue, and the pivot is the lower left corner of the box.
    /// </summary>
    private const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <g id="tile" data-box="0 0 64 64"><rect x="-2" y="-2" width="68" height="68" fill="#fff"/></g>
          <g id="veil" data-box="0 0 60 60" data-slice="20 20 20 20"><rect width="60" height="60" fill="#fff" opacity=".4"/></g>
          <g id="figure" data-box="100 100 40 40" data-pivot="100 140" fill="#f00">
            <g data-part="head"><rect x="100" y="100" width="10" height="10"/></g>
            <g data-part="body"><rect x="130" y="130" width="10" height="10" fill="#00f"/></g>
          </g>
        </svg>
        """;

    private static readonly Vector2 Size = new(320, 180);
    private static readonly Dictionary<string, Sprite> Sprites = ReadAnew().ToDictionary(sprite => sprite.Name);

    private readonly DrawList list = new();

    public RendererTests() => list.Reset(Size);

    [LinuxFact(window: false)]
    public void Tiles_and_nine_slice_patches_meet_without_a_gap_or_an_overlap()
    {
        foreach (var cell in new[] { 13.37f, 22.5f, 67.5f })
        {
            list.Reset(Size);
            // Even the smallest cells cover the screen: 26 columns of 13.37 reach from about -6.9
            // to 340.7, past 320, and 16 rows reach 207, past 180. The fractions put the seams
            // between pixels, where a gap would let black through.
            for (var i = 0; i < 26 * 16; i++)
                list.Sprite(Sprites["tile"], Place(new Vector2(i % 26, i / 26) * cell - new Vector2(0.25f), cell / 64), Color.White);
            Assert.Equal([SKColors.White], Render().Pixels.Distinct());
        }

        using var host = new HeadlessHost(new Host());
        host.World.Display.Size = Size;
        var canvas = Scene.Add(new Node("Canvas"));
        canvas.Add<Canvas>();
        var panel = canvas.AddChild("Panel");
        // Larger than the screen, so that the patches cover every pixel of it.
        panel.Rect.Size = Size + new Vector2(7);
        panel.Add(new Picture { Sprite = Sprites["veil"], BorderScale = 1.7f });
        host.World.Draw(list);
        // White at 0.4 over black gives 102. A gap would be darker, and two patches overlapping
        // would reach about 163, so one single colour rules out both.
        Assert.Equal([new SKColor(102, 102, 102)], Render().Pixels.Distinct());
    }

    [LinuxFact(window: false)]
    public void A_part_keeps_its_place_and_its_inherited_paint_and_can_be_mirrored()
    {
        list.Sprite(Sprites["figure"].Parts[0], Place(new(10, 10), 2), Color.White);
        // The mirroring comes first and so turns the figure about its pivot; after the placing it
        // would throw it off the screen to the left.
        list.Sprite(Sprites["figure"], Matrix3x2.CreateScale(-1, 1) * Place(new(300, 10), 2), Color.White);

        // At scale 2 from (10, 10) the head spans 10 to 30 across and 70 to 90 up. The body's
        // place at (80, 20) stays black, as only the head was drawn. Mirrored at 300, the head
        // spans 280 to 300 and the body 220 to 240.
        Expect((20, 80, SKColors.Red), (80, 20, SKColors.Black), (290, 80, SKColors.Red), (230, 20, SKColors.Blue));
    }

    [LinuxFact(window: false)]
    public void A_sector_runs_clockwise_from_the_top()
    {
        list.Sector(Sprites["tile"], 0.375f, Place(new(100, 90), 2), Color.White);

        // 0.375 of a turn is 135 degrees. Seen from the centre (100, 90), the white points lie at
        // 45 and about 130 degrees, the black ones at about 140 and 355, so both edges of the
        // sector are pinned closely.
        Expect((160, 150, SKColors.White), (160, 40, SKColors.White), (150, 30, SKColors.Black), (95, 150, SKColors.Black));
    }

    [LinuxFact(window: false)]
    public void Clips_cut_and_additive_sprites_only_brighten()
    {
        list.Fill(list.Clip, Matrix3x2.Identity, Color.Red);
        list.PushClip(new Area(0, 0, 100, 50));
        list.Sprite(Sprites["tile"], Place(Size / 2, 6), Color.Green, Blend.Additive);
        list.PopClip();
        list.Sprite(Sprites["tile"], Place(new(250, 100), 1), Color.Green);

        // Green added to red gives yellow, but only within the clip, whose last column is 99 and
        // last row 49. The tile drawn after PopClip is neither cut nor added: it replaces the red.
        Expect((99, 49, SKColors.Yellow), (100, 49, SKColors.Red), (99, 50, SKColors.Red), (250, 100, SKColors.Lime));
    }

    [LinuxFact(window: false)]
    public void An_outline_surrounds_its_character()
    {
        var pen = Matrix3x2.CreateTranslation(100, 50);
        list.Glyph(new Glyph('一', 100, Bold: true, Outline: 8), pen, Color.Blue);
        list.Glyph(new Glyph('一', 100, Bold: true), pen, Color.Red);

        using var picture = Render();
        // A column through the middle of the character, whose single stroke is horizontal, so the
        // colours met are background, outline, stroke, outline, background.
        var column = Enumerable.Range(0, picture.Height).Select(y => picture.GetPixel(150, y)).ToList();
        var (top, bottom) = (column.IndexOf(SKColors.Red), column.LastIndexOf(SKColors.Red));
        // Five pixels beyond the red there must be outline, and fourteen beyond it none.
        Assert.Equal(
            [SKColors.Black, SKColors.Blue, SKColors.Blue, SKColors.Black],
            [column[top - 14], column[top - 5], column[bottom + 5], column[bottom + 14]]);
        Assert.Equal(1, Offscreen.Typeface.Advance('一', bold: true), 0.01f);
    }

    [LinuxFact(window: false)]
    public void What_overlaps_is_drawn_in_its_order_though_pages_alternate()
    {
        // A tile this large has a page of its own; the small part shares another.
        var screen = new Vector2(1080, 1080);
        list.Reset(screen);
        list.Sprite(Sprites["tile"], Place(new(512, 512), 16), Color.White);
        list.Sprite(Sprites["figure"].Parts[0], Place(new(420, 0), 20), Color.White);
        // Spans 500 to 1524, over the right part of the red head, which spans 420 to 620 across
        // and 600 to 800 up. If the two tiles were drawn together because they share a page, (550,
        // 700) would come out red instead of blue.
        list.Sprite(Sprites["tile"], Place(new(1012, 512), 16), Color.Blue);

        using var picture = Offscreen.Render(list, screen);
        Assert.Equal(
            [SKColors.White, SKColors.Red, SKColors.Blue, SKColors.Blue],
            [Pixel(100, 100), Pixel(450, 700), Pixel(550, 700), Pixel(1050, 100)]);

        SKColor Pixel(int x, int y) => picture.GetPixel(x, picture.Height - 1 - y);
    }

    [LinuxFact(window: false)]
    public void A_crowded_picture_is_handed_over_in_parts_and_keeps_every_quad_in_its_order()
    {
        // Fifty spots, each drawn on a hundred times: on the left by tiles and fills in turn, the last of which shows; on the
        // right by tiles that add a little light each, all of which count.
        Color[] colours = [Color.Blue, new(0, 1, 0), Color.White, new(1, 1, 0), new(1, 0, 1)];
        const int Spots = 50, Layers = 100;
        for (var layer = 0; layer < Layers; layer++)
        {
            for (var spot = 0; spot < Spots; spot++)
            {
                // A tile's middle is its origin.
                var (corner, colour) = (Corner(spot), colours[(layer + spot) % colours.Length]);
                var tile = Place(corner + new Vector2(16), 0.5f);
                // The right five columns add light of 2 out of 255 a layer. Each colour comes up
                // 20 times in 100 layers and three of the five light any one channel, so a channel
                // ends at 3 * 20 * 2 = 120, short of saturation. One lost quad would show.
                if (spot % 10 >= 5)
                    list.Sprite(Sprites["tile"], tile, colour with { A = 2 / 255f }, Blend.Additive);
                else if ((layer + spot) % 2 == 0)
                    list.Sprite(Sprites["tile"], tile, colour);
                else
                    list.Fill(new Area(0, 0, 32, 32), Matrix3x2.CreateTranslation(corner), colour);
            }
        }

        using var picture = Render();
        var spots = Enumerable.Range(0, Spots).ToList();
        Assert.Equal(spots.Select(Expected), spots.Select(spot => Corner(spot) + new Vector2(16)).Select(
            point => picture.GetPixel((int)point.X, picture.Height - 1 - (int)point.Y)));

        SKColor Expected(int spot)
        {
            // On the left only the topmost layer counts. Spot 0 ends with layer 99, and 99 % 5 = 4
            // picks the last colour.
            if (spot % 10 < 5)
                return Bytes(colours[(Layers - 1 + spot) % colours.Length], 255);
            var lit = Enumerable.Range(0, Layers).Select(layer => Bytes(colours[(layer + spot) % colours.Length], 2));
            return lit.Aggregate(SKColors.Black, (sum, light) =>
                new((byte)(sum.Red + light.Red), (byte)(sum.Green + light.Green), (byte)(sum.Blue + light.Blue)));
        }

        // Ten spots to a row, 32 apart, and five rows, 36 apart, which fill 320 by 180 without one
        // touching another.
        static Vector2 Corner(int spot) => new(spot % 10 * 32, spot / 10 * 36);

        static SKColor Bytes(Color colour, int most) => new((byte)(colour.R * most), (byte)(colour.G * most), (byte)(colour.B * most));
    }

    [LinuxFact(window: false)]
    public void A_sprite_comes_back_after_its_page_was_dropped_for_others()
    {
        // The red tiles take over the textures of the pages that they drop, the first white tile's among them. Tiles of 1,088
        // pixels have pages of their own; those of 704 share them, four to a page.
        var tall = new Vector2(16, 1080);
        foreach (var scale in (int[])[17, 11])
        {
            var white = ReadAnew()[0];
            // Each tile is read anew, so that the renderer meets 32 different sprites and has to
            // paint each of them; one sprite drawn 32 times would need no more room.
            var red = Enumerable.Range(0, 32).Select(_ => (ReadAnew(Art.Replace("#fff", "#f00"))[0], SKColors.Red));
            // The same white sprite comes first and last. By the end its page has gone to the red
            // ones, so it must be painted again and not drawn from a texture that now holds red.
            foreach (var (tile, colour) in red.Prepend((white, SKColors.White)).Append((white, SKColors.White)))
            {
                list.Reset(tall);
                list.Sprite(tile, Place(tall / 2, scale), Color.White);
                using var picture = Offscreen.Render(list, tall);
                Assert.Equal(colour, picture.GetPixel(8, 540));
            }
        }
    }

    [LinuxFact(window: false)]
    public void A_page_made_in_the_middle_of_a_picture_leaves_the_others_drawn_from_their_own()
    {
        // The tile's page is the last bound before the clip, after the page of the same tile drawn large. Then a new sprite,
        // large enough for a page of its own too, is painted while the tile's second quad waits to be drawn.
        var tall = new Vector2(16, 1080);
        Draw(Sprites["tile"]);
        Offscreen.Render(list, tall).Dispose();
        Draw(ReadAnew(Art.Replace("#fff", "#f00"))[0]);

        using var picture = Offscreen.Render(list, tall);
        // The points fall in the four quads in the order drawn. The one at 100 matters most: it
        // was waiting when the red sprite got its page, and must still be drawn from the tile's.
        Assert.Equal(
            [SKColors.White, SKColors.White, SKColors.White, SKColors.Red],
            [Pixel(8, 20), Pixel(8, 1000), Pixel(8, 100), Pixel(8, 600)]);

        void Draw(Sprite last)
        {
            list.Reset(tall);
            list.Sprite(Sprites["tile"], Place(new(8, -500), 17), Color.White);
            list.Sprite(Sprites["tile"], Place(new(8, 1000), 0.2f), Color.White);
            list.PushClip(new Area(0, 0, 16, 900));
            list.Sprite(Sprites["tile"], Place(new(8, 100), 0.2f), Color.White);
            // Spans 196 to 1284 and is cut at 900 by the clip, so it covers neither small tile.
            list.Sprite(last, Place(new(8, 740), 17), Color.White);
            list.PopClip();
        }

        SKColor Pixel(int x, int y) => picture.GetPixel(x, picture.Height - 1 - y);
    }

    private static IReadOnlyList<Sprite> ReadAnew(string art = Art) =>
        Atlas.ReadFile(ContentFiles.Empty.With(("Trial.svg", art)), "Trial.svg");

    /// <summary>
    /// Scales first and moves afterwards, so the point is where the sprite's origin lands whatever
    /// the scale.
    /// </summary>
    private static Matrix3x2 Place(Vector2 point, float scale) => Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(point);

    private SKBitmap Render() => Offscreen.Render(list, Size);

    private void Expect(params (int X, int Y, SKColor Color)[] expected)
    {
        using var picture = Render();
        // Puts the colour found into a copy of each expected point, so that a failure shows the
        // place together with both colours.
        Assert.Equal(expected, expected.Select(point => point with { Color = picture.GetPixel(point.X, picture.Height - 1 - point.Y) }));
    }
}

