namespace Qorv.Game.Battle;

/// <summary>Makes the cells of a room. The battle calls <see cref="Init"/> and then <see cref="CreateMap"/> before each one.</summary>
public class BaseGenerator : Component
{
    /// <summary>How many cells of scenery lie beyond the grid: more than a camera at the room's edge can see.</summary>
    public const int SurroundWidth = 18, SurroundHeight = 10;

    public TileBaseMapData m_aTileBaseMapData = null!;

    /// <summary>The cells by column and row, upward.</summary>
    public LevelTile[,] grid = null!;

    public int levelWidth = 27;
    public int levelHeight = 15;

    /// <summary>The node that holds the tile maps.</summary>
    public Node m_aGrid = null!;

    /// <summary>A spare layer, which stays blank.</summary>
    public TileMap m_aEmpty = null!;

    /// <summary>The floor.</summary>
    public TileMap m_aBG = null!;

    /// <summary>The walls, which stop projectiles.</summary>
    public TileMap m_aCo = null!;

    /// <summary>Scenery that fills everything outside the room, so that it looks like a clearing. Nothing collides with it.</summary>
    public TileMap? Surround;

    /// <summary>What the room's <see cref="Scenery"/> is made of.</summary>
    public SceneryStyle? Style;

    public virtual void Init() { }

    public virtual void CreateMap() { }

    protected void PaintSurround(Sprite[] tiles)
    {
        if (Surround is null || tiles.Length == 0)
            return;

        Surround.Clear();
        for (var x = -SurroundWidth; x < levelWidth + SurroundWidth; x++)
        {
            for (var y = -SurroundHeight; y < levelHeight + SurroundHeight; y++)
            {
                if (!m_aBG.Has(x, y) && !m_aCo.Has(x, y))
                    Surround.Set(x, y, tiles[Chance.Cosmetic.Draw(0, tiles.Length)]);
            }
        }
    }
}
