/*
 * Tests two timed visual effects, flip books and scale changes, by running an Arena for a known
 * time and reading the page index or the node's scale.
 */
namespace Qorv.Game.Tests.Actors;

public sealed class ActorVisualTests
{
    [Fact]
    public void A_world_flip_book_keeps_its_pace_while_one_of_the_interface_drops_spare_time()
    {
        using var arena = new Arena();
        var node = Scene.Add(new Node("Books"));
        List<Sprite> pages = [.. Enumerable.Repeat(Content.Require<Sprite>("Art/Particles:dot"), 100)];
        // A page lasts 1.49 steps. The world book carries the remainder over, so 30 steps turn 30
        // / 1.49 = 20 pages; the canvas book drops it, needs two whole steps a page and turns 15.
        // A hundred pages keep both from wrapping.
        var world = node.Add(new PlaySpriteRendererAni { m_aSprite = new(), ltSprite = pages, fInvTime = 1.49f * Clock.StepTime });
        var canvas = node.Add(new PlaySpriteAni { m_aSprite = new Picture(), ltSprite = pages, fInvTime = world.fInvTime });
        arena.Step(30);
        Assert.Equal((20, 15), (world.nIndex, canvas.nIndex));
    }

    [Fact]
    public void A_scale_change_starts_over_from_the_authored_scale()
    {
        using var arena = new Arena(files: ("Prefer/Grow.json", """{ "scale": 2, "ChangeScale": { "vToScale": 4 } }"""));
        var node = ResouceLoadManager.Instance.LoadObj("Prefer/Grow", null)!;
        arena.Run(2);
        Assert.Equal(4, node.LocalScale.X);

        // Switching the node off and on restarts the change. Half a second later it is halfway
        // from 2 to 4; had it started from the present scale, it would still be 4.
        node.Active = false;
        node.Active = true;
        arena.Run(0.5f);
        Assert.Equal(3, node.LocalScale.X, 0.01);
    }
}
