namespace Qorv.Game.Actors;

/// <summary>Flashes and squashes the sprite on its node, and plays the sound beside it, when the actor is hit.</summary>
public class ShowHurtRed : Component
{
    /// <summary>The length of the flash, which peaks halfway.</summary>
    public float fAllTime = 0.2f;

    public Color aColor = Color.Red;
    public float fTime;
    public bool bShow;
    public SpriteView? aSpriteRenderer;
    public Color BaseColor;
    public Vector2 vBaseScale;

    /// <summary>The scale at the peak; not relative to the sprite's own.</summary>
    public Vector2 vHurtScale = new(0.8f);

    public void Show()
    {
        Node.Get<AudioCom>()?.Play();
        if (aSpriteRenderer is null)
            return;

        if (bShow)
            Blend(0);
        else
            BaseColor = aSpriteRenderer.Tint;
        bShow = true;
        fTime = 0;
    }

    protected override void OnCreated()
    {
        aSpriteRenderer = Node.Get<SpriteView>();

        // The body may have been cloned in the middle of a flash.
        Stop();
        vBaseScale = Node.LocalScale;
    }

    /// <summary>The killing blow's flash is not carried into the object's next life.</summary>
    protected override void OnDisabled() => Stop();

    protected override void OnFrame()
    {
        if (!bShow)
            return;

        fTime += Clock.FrameTime;
        Blend(float.SinPi(MathF.Min(fTime / fAllTime, 1)));
        bShow = fTime < fAllTime;
    }

    private void Stop()
    {
        if (bShow)
            Blend(0);
        bShow = false;
    }

    private void Blend(float strength)
    {
        aSpriteRenderer?.Tint = Color.Lerp(BaseColor, aColor, strength);
        Node.LocalScale = Maths.Lerp(vBaseScale, vHurtScale, strength);
    }
}
