namespace Qorv.Game.Battle;

/// <summary>What a cell of a map is. Only floor can be walked on; a bottom wall is a wall whose face is seen from the floor below it.</summary>
public enum LevelTile { empty = 0, floor = 1, wall = 2, bottomWall = 3 }
