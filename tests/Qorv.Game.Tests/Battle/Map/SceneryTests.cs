/*
 * Draws a generated room of each of six themes and compares the draw commands with the grid. Every
 * cell's middle is projected to the screen, where a rim must lie on each wall, a brow on each
 * bottom wall, and no prop over a floor's middle. The same pass proves that drawing leaves the
 * shared random stream untouched.
 */
namespace Qorv.Game.Tests.Battle;

public sealed class SceneryTests
{
    [Fact]
    public void Each_new_room_is_rimmed_all_round_with_its_floor_in_view_and_without_a_draw_from_the_rules()
    {
        using var game = TestGame.Bare();
        var generator = ResouceLoadManager.Instance.LoadObj("Prefer/Map/Generated")!.Require<BaseGenerator>();
        var camera = new Node("Camera") { Position = new Vector2(20, 13) }.Add<Camera>();
        // The view must take in the whole room, or rims out of sight would count as missing.
        camera.Size = 30;
        for (var theme = 1; theme <= 6; theme++)
        {
            // A list of one theme leaves the generator no choice.
            AllSkillData.Instance.ltMapData = [theme];
            game.Step();
            generator.Init();
            generator.CreateMap();
            var style = generator.Style!;
            var cells = (from x in Enumerable.Range(0, generator.levelWidth)
                         from y in Enumerable.Range(0, generator.levelHeight)
                         select (Kind: generator.grid[x, y], Middle: new Vector2(x + 0.5f, y + 0.5f))).ToList();

            Chance.Reseed(7);
            var list = new DrawList();
            list.Reset(Screen.Size);
            camera.DrawInto(list, camera.ScreenArea);
            // After the reseed the next draw must still be the first of seed 7; scenery that used
            // the shared stream would have moved it on.
            Assert.Equal(new RandomStream(7).Draw(0, int.MaxValue), Chance.Draw(0, int.MaxValue));

            var rims = Drawn(style.Rims);
            var brows = Drawn(style.Brows);
            var props = Drawn(style.Props);
            Assert.NotEmpty(props);
            foreach (var (kind, middle) in cells)
            {
                var point = camera.WorldToScreen(middle);
                Assert.Equal(kind == LevelTile.wall, rims.Exists(rim => Vector2.Distance(rim.Transform.Translation, point) < 1));
                Assert.Equal(kind == LevelTile.bottomWall, brows.Exists(brow => Vector2.Distance(brow.Transform.Translation, point) < 1));
                if (kind == LevelTile.floor)
                    Assert.DoesNotContain(props, prop => prop.Area.Transformed(prop.Transform).Contains(point));
            }

            List<DrawCommand> Drawn(Sprite[] sprites) => [.. list.Commands.ToArray().Where(command => sprites.Contains(command.Sprite))];
        }
    }
}
