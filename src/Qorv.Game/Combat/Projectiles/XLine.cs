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
        nLayMask = 1 << PublicConst.WallLayer;
        MyLog.Log("SetIginoLayer " + nLayMask);
    }

    protected override void OnFrame()
    {
        var blocked = Rays.Cast(Node.Position, Node.Up, RayLength, nLayMask, out var hit);
        if (blocked)
            FXef.Position = hit.Point;
        FXef.Active = blocked;
        Line.LocalScale = new Vector2(BeamWidth, blocked ? hit.Distance : LengthWithoutWall);
    }
}
