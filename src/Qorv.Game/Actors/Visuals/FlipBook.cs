namespace Qorv.Game.Actors;

/// <summary>Shows a list of sprites one after the other, round and round.</summary>
public abstract class FlipBook : Component
{
    /// <summary>Seconds per picture.</summary>
    public float fInvTime = 0.2f;

    public float fCurTime;
    public List<Sprite> ltSprite = [];
    public int nIndex;

    protected override void OnEnabled() => (fCurTime, nIndex) = (0, 0);

    /// <summary>Counts time; true when the next picture is due.</summary>
    protected bool IsDue(float frameTime) => ltSprite.Count > 0 && (fCurTime += frameTime) >= fInvTime;

    protected Sprite TurnPage() => ltSprite[nIndex = (nIndex + 1) % ltSprite.Count];
}

/// <summary>A flip-book on a picture of the interface. Every picture stays for its whole time.</summary>
public class PlaySpriteAni : FlipBook
{
    public Picture? m_aSprite;
    public bool ignoretimescale;

    protected override void OnCreated() => m_aSprite ??= Node.Get<Picture>();

    protected override void OnFrame()
    {
        if (m_aSprite is null || !IsDue(ignoretimescale ? Clock.UnscaledFrameTime : Clock.FrameTime))
            return;

        fCurTime = 0;
        m_aSprite.Sprite = TurnPage();
    }
}

/// <summary>A flip-book on a sprite of the world. It carries spare time over, so it keeps its pace.</summary>
public class PlaySpriteRendererAni : FlipBook
{
    public SpriteView? m_aSprite;

    protected override void OnCreated() => m_aSprite ??= Node.Get<SpriteView>();

    protected override void OnFrame()
    {
        if (m_aSprite is null || !IsDue(Clock.FrameTime))
            return;

        fCurTime -= fInvTime;
        m_aSprite.Sprite = TurnPage();
    }
}
