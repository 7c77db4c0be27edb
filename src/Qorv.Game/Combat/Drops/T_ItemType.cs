namespace Qorv.Game.Combat;

/// <summary>The kind of a dropped item: gold, a skill or prank card, partner debris, hero debris or a magic stone.</summary>
public enum T_ItemType { E_JinBi = 0, E_JiNeng = 1, E_Pet = 2, E_Hero = 5, E_MoShi = 6 }
