namespace Qorv.Game.Combat;

/// <summary>One segment of a hook's chain: a sprite stretched from a fixed start to a moving end.</summary>
public class HookBodyCom : Component
{
    public Action? OnMoveEndEvent;
    public Node m_aStart = null!;
    public Node m_aEnd = null!;
    public Node m_aBody = null!;
    public SpriteView m_aBodySpriteRenderer = null!;
    public bool bMove;
    public bool bBackMove;

    /// <summary>The full length.</summary>
    public float fAllMoveDis = 1;

    public float fForWardMoveSpeed = 2;

    /// <summary>A move has just ended, which the hook is told at the next frame.</summary>
    public bool bWaitStop;

    /// <summary>From the start to the end, as of the last frame.</summary>
    public Vector2 LastDir;

    private float authoredSpeed;

    private Vector2 Span => m_aEnd.Position - m_aStart.Position;

    public void Init()
    {
        bWaitStop = false;
        bBackMove = false;
        LastDir = Vector2.Zero;
        fForWardMoveSpeed = authoredSpeed;
        m_aEnd.Position = m_aStart.Position;
        m_aEnd.LocalRotation = 0;
        m_aBody.LocalRotation = 0;
        Show();
    }

    /// <summary>Stretches the sprite between the two ends.</summary>
    public void Show()
    {
        var span = Span;

        // A segment of no length has no direction of its own, and keeps the one it was sent in.
        if (!span.IsZero())
            m_aEnd.Rotation = m_aBody.Rotation = MyTools.GetAngleByDir(span);
        m_aBodySpriteRenderer.Width = span.Length() / m_aBody.LocalScale.X;
    }

    public void Move(bool bForward)
    {
        bMove = true;
        bWaitStop = false;
        bBackMove = !bForward;
    }

    public void Stop() => bMove = false;

    protected override void OnCreated() => authoredSpeed = fForWardMoveSpeed;

    protected override void OnFrame()
    {
        if (bMove)
        {
            Advance(fForWardMoveSpeed * PublicConst.fDeltaTime);
        }
        else if (bWaitStop)
        {
            bWaitStop = false;
            OnMoveEndEvent?.Invoke();
        }
    }

    private void Advance(float step)
    {
        m_aEnd.MoveInOwnSpace(new Vector2(bBackMove ? -step : step, 0));
        var span = Span;
        var arrived = bBackMove ? Vector2.Dot(LastDir, span) <= 0 : span.Length() >= fAllMoveDis;
        LastDir = span;
        if (arrived)
        {
            bMove = false;
            bWaitStop = true;
            if (bBackMove)
                m_aEnd.Position = m_aStart.Position;
        }

        Show();
    }
}
