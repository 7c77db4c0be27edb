namespace Qorv.Game.Combat;

/// <summary>A laser line along its node's +y, which reaches as far as the next wall.</summary>
public class XLine : Component
{
    private const float RayLength = 100;
    private const float LengthWithoutWall = 10;
    private const float BeamWidth = 0.5f;

    /// <summary>The beam, one unit long at scale 1.</summary>
    public Node Line = null!;

    /// <summary>The effect at the point of impact.</summary>
    public Node FXef = null!;

    /// <summary>The layers at which the beam stops.</summary>
    public int nLayMask;

    /// <summary>Chooses what stops the beam: walls, whatever the firer's layer.</summary>
    public void SetIginoLayer(int _nL)
    {
        nLayMask = Layers.Mask(CombatTags.Wall);
        MyLog.Log("SetIginoLayer " + nLayMask);
    }

    protected override void OnFrame()
    {
        var hit = Rays.Cast(Node.Position, Node.Up, RayLength, nLayMask);
        if (hit is { Point: var impact })
            FXef.Position = impact;
        FXef.Active = hit is not null;
        Line.LocalScale = new Vector2(BeamWidth, hit?.Distance ?? LengthWithoutWall);
    }
}
