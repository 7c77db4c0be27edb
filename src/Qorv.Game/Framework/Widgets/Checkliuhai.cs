namespace Qorv.Game.Framework;

/// <summary>Narrows the cameras on a screen with a notch (liuhai). Without one it destroys its node.</summary>
public sealed class Checkliuhai : Component
{
    private const float MatchHalfAndHalf = 0.5f;

    /// <summary>An adapter already lives.</summary>
    public static bool extra;

    public float _notchSize;
    public bool _hasNotch;
    public Area rect;

    /// <summary>The pixels that are kept free of the notch.</summary>
    public float OffsetX = 20;

    public Camera? m_aCamera;
    public CanvasFit? m_aCanvasScaler;
    public Camera? m_aSelfCamera;

    /// <summary>A notch was found.</summary>
    public bool liuHai;

    /// <summary>The orientation that was last applied.</summary>
    public ScreenTurn screenOrientationKind = ScreenTurn.Automatic;

    /// <summary><see cref="OffsetX"/> as a share of the screen's width.</summary>
    public float offsetRate;

    public void ScreenAdaptation(float size)
    {
        MyLog.Log($"ScreenAdaptation:{Screen.Orientation}size:{size.ToText()}");
        offsetRate = OffsetX / Screen.Width;
        liuHai = true;
        InitView();
    }

    public void InitView()
    {
        screenOrientationKind = Screen.Orientation;
        if (screenOrientationKind == ScreenTurn.OnRightSide)
            SetViewports(new Area(0, 0, 1 - offsetRate, 1));
        else if (screenOrientationKind == ScreenTurn.OnLeftSide)
            SetViewports(new Area(offsetRate, 0, 1, 1));

        m_aSelfCamera?.Enabled = false;
        m_aSelfCamera?.Enabled = true;
    }

    public void OnChangeScene(IEngineCommandData cmd) => InitView();

    protected override void OnCreated()
    {
        if (extra)
        {
            Node.Destroy();
            return;
        }

        extra = true;
        Scene.Keep(Node);
    }

    protected override void OnStarted()
    {
        m_aSelfCamera = Node.Get<Camera>();
        if (Screen.SafeArea.X <= 0)
        {
            Node.Destroy();
            return;
        }

        _notchSize = Screen.SafeArea.X;
        m_aCanvasScaler?.Match = MatchHalfAndHalf;
        ScreenAdaptation(_notchSize);
        CommandManager.Instance.VAddListener(OnChangeScene, CommandType.CmdType_ChangeScene);
    }

    protected override void OnFrame()
    {
        if (liuHai && Screen.Orientation != screenOrientationKind)
            InitView();
    }

    private void SetViewports(Area viewport)
    {
        m_aCamera?.Viewport = viewport;
        Camera.Main?.Viewport = viewport;
    }
}
