namespace Qorv.Game.Battle;

/// <summary>What a room is dressed with, beyond its tiles. A sprite listed twice is used twice as often.</summary>
public sealed class SceneryStyle : Record
{
    /// <summary>Lies under every wall that touches the floor.</summary>
    public Sprite Shadow = null!;

    /// <summary>Broad, faint changes of tone in the floor.</summary>
    public Sprite[] Patches = [];

    /// <summary>Small things that lie flat on the floor, mostly along the walls.</summary>
    public Sprite[] Litter = [];

    /// <summary>Each covers one cell of wall beside the floor.</summary>
    public Sprite[] Rims = [];

    /// <summary>The lower rims of walls that show their face.</summary>
    public Sprite[] Brows = [];

    /// <summary>What stands behind the rim, with the pivot at its foot.</summary>
    public Sprite[] Props = [];

    /// <summary>The share of the places behind the rim that hold a prop.</summary>
    public float PropShare = 0.3f;

    /// <summary>The tint of the props that stand farthest from the room.</summary>
    public Color Gloom = Color.White;
}
