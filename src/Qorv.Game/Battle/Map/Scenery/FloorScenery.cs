namespace Qorv.Game.Battle;

/// <summary>What lies on a room's floor: patches, litter and the shadow of the walls.</summary>
public sealed class FloorScenery : Scenery
{
    /// <summary>Shares of the floor's cells. The open floor stays quiet, so that what moves on it stands out.</summary>
    private const float PatchShare = 0.035f, OpenLitterShare = 0.035f, WallsideLitterShare = 0.4f;

    protected override void Lay(SceneryStyle style)
    {
        var rim = Cells().Where(cell => IsRim(cell.X, cell.Y)).ToList();
        var floor = Cells().Where(cell => Floor.Has(cell.X, cell.Y)).ToList();

        // A wall's face has round corners, so the floor runs on beneath it.
        foreach (var (x, y) in rim)
        {
            if (Floor.Get(x, y - 1) is { } tile)
                Stamp(tile, Middle(x, y));
        }

        foreach (var (x, y) in floor)
            Strew(style.Patches, x, y, PatchShare);
        foreach (var (x, y) in floor)
        {
            var isWallside = MapManager.Around.Any(step => !Floor.Has(x + step.X, y + step.Y));
            Strew(style.Litter, x, y, isWallside ? WallsideLitterShare : OpenLitterShare);
        }

        foreach (var (x, y) in rim)
            Stamp(style.Shadow, Middle(x, y));
    }

    private void Strew(Sprite[] sprites, int x, int y, float share)
    {
        if (sprites.Length > 0 && Happens(share))
            Stamp(AnyOf(sprites), Middle(x, y) + Scatter(0.25f), mirrored: Happens(0.5f));
    }
}
