namespace Qorv.Game.Battle;

/// <summary>What a cell of a map is. Only floor can be walked on; a bottom wall shows its face to the floor below it.</summary>
public enum LevelTile { empty = 0, floor = 1, wall = 2, bottomWall = 3 }
