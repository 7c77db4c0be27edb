namespace Qorv.Game.Battle;

/// <summary>Reads the cells of a hand-painted map: floor wherever no wall is painted, but for the last column and row.</summary>
public sealed class FixGenerator : BaseGenerator
{
    /// <summary>The character, in the legend of the walls, whose tiles also fill the surround.</summary>
    private const string SolidWall = "#";

    public override void Init()
    {
        grid = new LevelTile[levelWidth, levelHeight];
        for (var x = 0; x < levelWidth; x++)
        {
            for (var y = 0; y < levelHeight; y++)
            {
                if (m_aCo.Has(x, y))
                    grid[x, y] = LevelTile.wall;
                else if (x < levelWidth - 1 && y < levelHeight - 1)
                    grid[x, y] = LevelTile.floor;
            }
        }

        PaintSurround(m_aCo.Legend.GetValueOrDefault(SolidWall, []));
    }
}
