/*
 * Builds the map that each battle names and tests the cells where actors are put at fixed points.
 * Examine first requires that the map and the scene exist, then runs the cell tests on a
 * FixGenerator alone. FixedPoints supplies the points of a mode and IsFloor answers for a single
 * cell. A second pass requires floor, wall and obstacle tiles for the pooled themes.
 */
using Qorv.Game.Battle;
using Qorv.Game.Combat;
using Qorv.Game.Data;
using Qorv.Game.Framework;
using static Qorv.Game.Data.T_CopeSceneType;

namespace Qorv.Dev.Checks;

/// <summary>Every battle has a map, and the points at which a mode puts its actors are floor.</summary>
public sealed class MapCheck : RuleCheck
{
    private const string Archer = "Prefer/Enemy/RandomRoom_prefer/shenjianshou/shenjianshoumonster";

    public override string Name => "maps";

    protected override void Examine(Survey survey, Findings findings)
    {
        foreach (var scene in survey.Design.Battles)
        {
            var (root, place) = (Content.Load<Template>(scene.m_strMapPreferName)?.Build(), Place.Of(scene)["m_strMapPreferName"]);
            var (map, points) = (root?.GetInTree<BaseGenerator>(), FixedPoints(scene.m_eCopeSceneType).ToList());
            findings.Require(map is not null, place, "names no map");
            findings.Require(Survey.Root($"Scenes/{scene.m_strSceneName}") is not null, Place.Of(scene)["m_strSceneName"],
                "names no scene");
            if (scene.m_eCopeSceneType is E_Douqi or E_ziyuan)
                findings.Require(root?.Descendant(node => node.Name == "CenterBox") is not null, place, "the map has no CenterBox");
            // A missing map lands here as well. Fixed points can be tested only against painted
            // rows, so a mode that has any is reported and the cell tests are skipped.
            if (map is not FixGenerator)
            {
                findings.Require(points.Count == 0, place, "this mode needs a hand-painted map");
                continue;
            }

            // IsFloor reads the size and the grid, so the map is initialised before the first cell
            // is tested.
            map.Init();
            var inMap = Place.InJson(scene.m_strMapPreferName);
            findings.Require(IsFloor(map, map.levelWidth / 2, map.levelHeight / 2), inMap["Rows"], "the centre is no floor");
            // The point (5, 11) touches the cells (5, 11), (4, 11), (5, 10) and (4, 10), and one
            // that is not floor is enough for a finding.
            foreach (var (x, y) in points)
            {
                // A point is a corner of four cells.
                var isClear = IsFloor(map, x, y) && IsFloor(map, x - 1, y) && IsFloor(map, x, y - 1) && IsFloor(map, x - 1, y - 1);
                findings.Require(isClear, inMap["Rows"], $"an actor is put at ({x}, {y}), which touches a wall");
            }
        }

        foreach (var (theme, place) in survey.Pools.Themes)
        {
            var tiles = Survey.Root(PublicConst.TileMapPath + theme)?.GetInTree<TileBaseData>();
            findings.Require(tiles is { arrFlootTileBase: [_, ..], arrWallTileBase: [_, ..], arrObstacleTileBase: [_, ..] },
                place, $"{PublicConst.TileMapPath}{theme} needs floor, wall and obstacle tiles");
        }
    }

    /// <summary>
    /// The bounds come first, so the grid is never indexed outside the level. A point at x = 0 asks
    /// for cell -1, gets false and is reported.
    /// </summary>
    private static bool IsFloor(BaseGenerator map, int x, int y) =>
        x >= 0 && y >= 0 && x < map.levelWidth && y < map.levelHeight && map.grid[x, y] == LevelTile.floor;

    /// <summary>
    /// E_TaFang yields 14 points, four single ones and a column of ten. The archer's areas are read
    /// from its template, so they follow changes there; without that component the guard fails and
    /// the mode has no points.
    /// </summary>
    private static IEnumerable<(int X, int Y)> FixedPoints(T_CopeSceneType mode) => mode switch
    {
        E_ziyuan => [(5, 11)],
        E_TaFang => [(2, 4), (2, 6), (2, 8), (2, 10), .. Rectangle(30, 30, 2, 11)],
        E_Shenjianshou when Survey.Root(Archer)?.Get<AIShenjianshouCom>() is { } archer =>
        [
            (3, 8),
            .. Rectangle(archer.x_left_min, archer.x_left_max, archer.y_left_min, archer.y_left_max),
            .. Rectangle(archer.x_right_min, archer.x_right_max, archer.y_right_min, archer.y_right_max),
        ],
        _ => [],
    };

    /// <summary>
    /// Both ends are included, so 2 to 11 gives ten values. A right end more than one below the
    /// left makes a negative count, which Range refuses.
    /// </summary>
    private static IEnumerable<(int, int)> Rectangle(int left, int right, int bottom, int top) =>
        from x in Enumerable.Range(left, right - left + 1) from y in Enumerable.Range(bottom, top - bottom + 1) select (x, y);
}
