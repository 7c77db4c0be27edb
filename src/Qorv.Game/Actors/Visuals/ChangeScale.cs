namespace Qorv.Game.Actors;

/// <summary>Grows or shrinks its node from the authored scale, in battle time, each time it is enabled.</summary>
public class ChangeScale : Component
{
    public float fAllTime = 1;
    public Vector2 vToScale;
    public float fTime;
    public Vector2 vStartScale;

    /// <summary>The progress, from 0 to 1.</summary>
    public float fScale;

    protected override void OnCreated() => vStartScale = Node.LocalScale;

    protected override void OnEnabled()
    {
        fTime = 0;
        Node.LocalScale = vStartScale;
    }

    protected override void OnFrame()
    {
        fTime += PublicConst.fDeltaTime;
        fScale = Maths.ClampToUnit(fTime / fAllTime);
        Node.LocalScale = Maths.Lerp(vStartScale, vToScale, fScale);
    }
}
