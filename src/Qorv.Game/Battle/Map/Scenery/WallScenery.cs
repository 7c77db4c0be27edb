/*
 * Stamps a rim sprite on each wall cell that touches the floor and scatters props over the wall
 * beyond. A prop is chosen only from sprites whose bounds clear the floor at its foot, then tinted
 * by distance. The base class seeds the random draws, so changing their order changes the layout.
 */
namespace Qorv.Game.Battle;

/// <summary>What stands on a room's walls: an outlined rim along the floor, and props behind it that never hide the floor.</summary>
public sealed class WallScenery : Scenery
{
    /// <summary>Props are in full gloom this many cells from the floor.</summary>
    private const int GloomDistance = 6;

    protected override void Lay(SceneryStyle style)
    {
        foreach (var (x, y) in Cells(BaseGenerator.SurroundWidth, BaseGenerator.SurroundHeight))
        {
            // With floor directly below, a brow is drawn. The array used must not be empty, as
            // AnyOf indexes it unchecked.
            if (IsRim(x, y))
                Stamp(AnyOf(Floor.Has(x, y - 1) ? style.Brows : style.Rims), Middle(x, y));
            else if (int.IsEvenInteger(x + y) && !Floor.Has(x, y) && Happens(style.PropShare))
                StandProp(style, Middle(x, y) + Scatter(0.25f));
        }
    }

    private void StandProp(SceneryStyle style, Vector2 foot)
    {
        var fitting = Array.FindAll(style.Props, prop =>
            !TouchesFloor(foot + prop.Bounds.Min / Sprite.UnitsPerCell, foot + prop.Bounds.Max / Sprite.UnitsPerCell));
        if (fitting.Length == 0)
            return;

        // A square grows round the foot until it meets floor: first contact at 3 gives 3 / 6, half
        // the gloom.
        var distance = 1;
        while (distance < GloomDistance && !TouchesFloor(foot - new Vector2(distance), foot + new Vector2(distance)))
            distance++;
        Stamp(AnyOf(fitting), foot, Color.Lerp(Color.White, style.Gloom, (float)distance / GloomDistance));
    }

    private bool TouchesFloor(Vector2 min, Vector2 max)
    {
        var near = Area.Between(min, max).Intersection(Floor.Bounds);
        for (var x = Maths.FloorToInt(near.X); x < near.Max.X; x++)
        {
            for (var y = Maths.FloorToInt(near.Y); y < near.Max.Y; y++)
            {
                if (Floor.Has(x, y))
                    return true;
            }
        }

        return false;
    }
}
