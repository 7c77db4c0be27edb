namespace Qorv.Game.Framework;

/// <summary>Moves and rocks its node to and fro about where it was put, also while the game stands still.</summary>
public sealed class Sway : Component
{
    /// <summary>How far it goes each way. It rises and falls twice as often as it swings sideways.</summary>
    public Vector2 Reach;

    /// <summary>How far it rocks each way, in degrees.</summary>
    public float Tilt;

    public float Period = 3;

    /// <summary>Seconds that it is ahead of the others.</summary>
    public float Lead;

    private Vector2 home;

    protected override void OnCreated() => home = Node.Rect.AnchoredPosition;

    protected override void OnFrame()
    {
        var turn = 2 * (Clock.RealTime + Lead) / Period;
        Node.Rect.AnchoredPosition = home + Reach * new Vector2(float.SinPi(turn), float.SinPi(2 * turn));
        Node.LocalRotation = Tilt * float.SinPi(turn);
    }
}
