/*
 * Tests the drafts, pictures of characters prepared ahead so that a text can appear before its
 * sharp painting is done. One test renders offscreen and compares draft and painting by the
 * rectangle that the ink of each colour fills. The others deal with the set of characters to
 * draft: how it is gathered from content files and assemblies, and whether it covers what a
 * running game puts on the screen.
 */
using Microsoft.Xna.Framework.Graphics;
using Qorv.Desktop.Art;
using Qorv.Desktop.Rendering;
using Qorv.Desktop.Tests.Window;
using Qorv.Dev.Harness;
using Qorv.Game;
using SkiaSharp;

namespace Qorv.Desktop.Tests.Rendering;

public sealed class DraftTests
{
    private static readonly Vector2 Size = new(320, 180);

    [LinuxFact(window: false)]
    public void A_character_drafted_ahead_is_drawn_at_once_where_its_painting_goes()
    {
        var texts = ContentFiles.Empty.With(("Texts.json", """{ "Title": "字" }"""));
        var list = new DrawList();
        list.Reset(Size);
        var pen = Matrix3x2.CreateTranslation(100, 40);
        // The outlined character lies in blue under the plain one in red, so both kinds of glyph
        // can be measured in one picture by colour.
        list.Glyph(new Glyph('字', 90, Bold: true, Outline: 10), pen, Color.Blue);
        list.Glyph(new Glyph('字', 90, Bold: true), pen, Color.Red);

        var (drafted, waited) = Offscreen.Run(device =>
        {
            using var renderer = new Renderer(device, Offscreen.Typeface);
            renderer.DraftAhead(texts, []);
            // Drafting goes on apart from this call, so the test waits for its end before it
            // draws.
            renderer.Drafts.Painted.Wait();
            var empty = new DrawList();
            empty.Reset(Size);
            for (var frame = 0; frame < 4; frame++)
                Draw(device, renderer, empty).Dispose();

            // Waited is a running total shared by all renderers, so only its growth during this
            // one frame counts.
            var before = Renderer.Waited;
            var picture = Draw(device, renderer, list);
            return (picture, Renderer.Waited - before);
        });

        using (drafted)
        {
            using var sharp = Offscreen.Render(list, Size);
            Assert.Equal(TimeSpan.Zero, waited);
            // Were the pictures equal, the sharp painting would have been used and the test would
            // say nothing about drafts.
            Assert.NotEqual(Pixels(sharp), Pixels(drafted));
            foreach (var colour in (SKColor[])[SKColors.Red, SKColors.Blue])
            {
                var (expected, actual) = (InkOf(sharp, colour), InkOf(drafted, colour));
                Assert.True(Near(expected, actual), $"The draft covers {actual} where the painting covers {expected}.");
            }
        }
    }

    [Fact]
    public void The_characters_of_the_texts_in_content_and_in_code_are_drafted_and_those_of_the_art_not()
    {
        var files = ContentFiles.Empty.With(("Art/Heroes.svg", "<svg>龍</svg>"), ("DesignData/Hero.json", """{ "Name": "小狐 狸" }"""));

        var ofContent = TextCharacters.In(files, []);
        var ofCode = TextCharacters.In(ContentFiles.Empty, [typeof(DraftTests).Assembly]);

        Assert.Equal(ofContent.Order(), ofContent);
        // The filter leaves out the other ASCII characters, such as the letters of the key. '0' is
        // expected though no text here has it, and 龍 must be missing because it stands only in the
        // art.
        Assert.Equal(['0', '小', '狐', '狸'], ofContent.Where(codePoint => codePoint is '0' or > '~'));
        Assert.DoesNotContain(' ', ofContent);
        // The test above has this character in a string, so a scan of this assembly must find it.
        Assert.Contains('字', ofCode);
    }

    [Fact]
    public void Every_character_that_the_lobby_and_a_battle_show_was_drafted()
    {
        using var game = TestGame.InLobby();
        var shown = new SortedSet<int>();
        var list = new DrawList();
        Look();
        game.StartBattle(TestGame.FirstStage);
        Look();
        game.PickOffer();
        // Looks once a second for ten seconds, which lets texts that appear only during the fight
        // be collected too.
        for (var second = 0; second < 10; second++)
        {
            game.Step(Clock.FramesPerSecond);
            Look();
        }

        var drafted = TextCharacters.In(GameSetup.ShippedContent, QorvGame.Catalog.Assemblies);
        // Guards the next line, which would also hold if the battle had shown no text. The
        // differences there are turned into strings so that a failure prints the characters.
        Assert.Contains('伤', shown);
        Assert.Empty(shown.Except(drafted).Select(char.ConvertFromUtf32));

        void Look()
        {
            game.World.Draw(list);
            foreach (var command in list.Commands)
            {
                if (command.Kind == DrawKind.Glyph)
                    shown.Add(command.Glyph.CodePoint);
            }
        }
    }

    /// <summary>
    /// Draws one frame into a target and copies it into a bitmap, which the caller disposes. The
    /// target is unbound before GetData reads it.
    /// </summary>
    private static SKBitmap Draw(GraphicsDevice device, Renderer renderer, DrawList list)
    {
        using var target = new RenderTarget2D(device, (int)Size.X, (int)Size.Y);
        device.SetRenderTarget(target);
        renderer.Draw(list, target.Bounds);
        device.SetRenderTarget(null);
        var pixels = new uint[target.Width * target.Height];
        target.GetData(pixels);
        var bitmap = new SKBitmap(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    private static SKColor[] Pixels(SKBitmap picture) => picture.Pixels;

    /// <summary>The smallest rectangle around the pixels that are mostly of a colour.</summary>
    private static SKRectI InkOf(SKBitmap picture, SKColor colour)
    {
        // Starts inside out, so that the first matching pixel sets all four sides. Without a match
        // the result is 320, 180, -1, -1, with a negative width. Right and bottom are the last
        // matching pixels, not one past them.
        var (left, top, right, bottom) = (picture.Width, picture.Height, -1, -1);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                var pixel = picture.GetPixel(x, y);
                // The three channel differences are added up. Against pure red, a pixel of red 128
                // on black is 127 away and counts; one of red 127 is 128 away and does not.
                if (Math.Abs(pixel.Red - colour.Red) + Math.Abs(pixel.Green - colour.Green) + Math.Abs(pixel.Blue - colour.Blue) < 128)
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
            }
        }

        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>
    /// Each side may be off by up to three pixels. The test of the width refuses a first rectangle
    /// without ink, which could otherwise equal a second one without ink.
    /// </summary>
    private static bool Near(SKRectI one, SKRectI other)
    {
        const int Slack = 3;
        return one.Width > 0 && Math.Abs(one.Left - other.Left) <= Slack && Math.Abs(one.Top - other.Top) <= Slack
            && Math.Abs(one.Right - other.Right) <= Slack && Math.Abs(one.Bottom - other.Bottom) <= Slack;
    }
}
