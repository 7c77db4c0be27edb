namespace Qorv.Game.Framework;

/// <summary>A tween that a template describes, to be played by itself or by code.</summary>
public sealed class TweenPlayer : Component
{
    public TweenType Type;
    public Ease EaseType;
    public TweenLoop LoopType;
    public float Time = 1;
    public float Delay;
    public bool ignoretimescale;

    /// <summary>Moves and turns in the parent's space.</summary>
    public bool IsLocal = true;

    /// <summary>The target, or the strength of a shake or punch. Of angles, y is the yaw and z the rotation.</summary>
    public Vector3 Amount;

    /// <summary>The target alpha, or the end of a value tween.</summary>
    public float Value;

    /// <summary>The start of a value tween.</summary>
    public float Value1;

    public Color aColor;

    // The targets when played back
    public Vector3 SrcAmount;
    public float SrcValue;

    public Action? OnComplete;

    /// <summary>Plays when the component starts.</summary>
    public bool AutoPlay;

    /// <summary>Plays whenever the component is enabled.</summary>
    public bool OnEnbalAutoPlay;

    public bool StopOtherTweenWhenPlay = true;
    public bool IsIgnoreCallBack;

    private readonly Dictionary<string, object> m_Hashtable = [];
    private Action? m_OnCompleteAction;

    public enum TweenType
    {
        eFadeTo, eScaleTo, eScaleFrom, eMoveTo, eMoveFrom, eRotateTo, eRotateFrom, eShakePosition, eShakeScale, eShakeRotation,
        ePunchPosition, ePunchScale, ePunchRotation, eValueTo, eColorTo,
    }

    /// <summary>The node carries a running tween, of this player or another.</summary>
    public bool IsPlaying => Tweens.IsRunning(Node);

    /// <summary>Plays every player on a node; the callback runs once for each.</summary>
    public static void PlayTween(Node? obj, Action? oncomplete = null, bool Reserve = false, Action<float>? onupdate = null)
    {
        foreach (var player in PlayersOn(obj))
            player.Play(oncomplete, Reserve, onupdate);
    }

    public static void PlayTweenBack(Node? obj, Action? oncomplete = null, Action<float>? onupdate = null) =>
        PlayTween(obj, oncomplete, Reserve: true, onupdate);

    /// <summary>Plays a node's looping players, and its scale punches while anything on it is playing.</summary>
    public static void PlayLoopTween(Node? obj)
    {
        foreach (var player in PlayersOn(obj))
        {
            if (player.LoopType != TweenLoop.None || player is { Type: TweenType.ePunchScale, IsPlaying: true })
                player.Play();
        }
    }

    /// <summary>Remembers the present scale as the one that a scale tween is played back to.</summary>
    public void InitScr()
    {
        if (Type == TweenType.eScaleTo)
            SrcAmount = new Vector3(Node.LocalScale, 1);
    }

    /// <summary>Starts the tween; with <paramref name="Reserve"/> it is played back.</summary>
    public void Play(Action? oncomplete = null, bool Reserve = false, Action<float>? onupdate = null)
    {
        if (StopOtherTweenWhenPlay)
            Tweens.StopBeforePlay(Node, this);
        m_OnCompleteAction = IsIgnoreCallBack ? null : oncomplete;
        m_Hashtable.Clear();
        var options = new TweenOptions(Time, EaseType)
        {
            Delay = Delay, Loop = LoopType, InWorld = !IsLocal, Unscaled = ignoretimescale,
            Player = this, OnComplete = HandleOnComplete, OnUpdate = onupdate,
        };
        Begin(Reserve ? SrcAmount : Amount, Reserve ? SrcValue : Value, options);
    }

    public void HandleOnComplete()
    {
        if (IsIgnoreCallBack)
            return;

        m_OnCompleteAction?.Invoke();
        OnComplete?.Invoke();
    }

    /// <summary>Stops every tween of the node.</summary>
    public void Stop() => Tweens.Stop(Node);

    /// <summary>Keeps an extra argument until the next play.</summary>
    public void SetHashtableParams(string key, object value) => m_Hashtable[key] = value;

    protected override void OnStarted()
    {
        InitScr();
        if (AutoPlay && !OnEnbalAutoPlay)
            Play();
    }

    protected override void OnEnabled()
    {
        if (OnEnbalAutoPlay)
            Play();
    }

    private static List<TweenPlayer> PlayersOn(Node? node) => node?.GetAll<TweenPlayer>() ?? [];

    private void Begin(Vector3 amount, float alpha, TweenOptions options)
    {
        var vector = new Vector2(amount.X, amount.Y);
        switch (Type)
        {
            case TweenType.eFadeTo: Tweens.FadeTo(Node, alpha, options); break;
            case TweenType.eScaleTo: Tweens.ScaleTo(Node, vector, options); break;
            case TweenType.eScaleFrom: Tweens.ScaleFrom(Node, vector, options); break;
            case TweenType.eMoveTo: Tweens.MoveTo(Node, vector, options); break;
            case TweenType.eMoveFrom: Tweens.MoveFrom(Node, vector, options); break;
            case TweenType.eRotateTo: Tweens.RotateTo(Node, amount.Z, amount.Y, options); break;
            case TweenType.eRotateFrom: Tweens.RotateFrom(Node, amount.Z, amount.Y, options); break;
            case TweenType.eShakePosition: Tweens.ShakePosition(Node, vector, options); break;
            case TweenType.eShakeScale: Tweens.ShakeScale(Node, vector, options); break;
            case TweenType.eShakeRotation: Tweens.ShakeRotation(Node, amount.Z, amount.Y, options); break;
            case TweenType.ePunchPosition: Tweens.PunchPosition(Node, vector, options); break;
            case TweenType.ePunchScale: Tweens.PunchScale(Node, vector, options); break;
            case TweenType.ePunchRotation: Tweens.PunchRotation(Node, amount.Z, amount.Y, options); break;
            case TweenType.eValueTo: Tweens.Value(Node, Value1, Value, options); break;
            case TweenType.eColorTo: Tweens.ColorTo(Node, aColor, options); break;
        }
    }
}
