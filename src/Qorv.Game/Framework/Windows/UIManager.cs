namespace Qorv.Game.Framework;

/// <summary>The window manager: the layers, the open windows, the windows that everybody shares, and the sprite cache.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    /// <summary>The open windows, in the order in which they were opened.</summary>
    public readonly List<UILogicBase> m_ltUIBase = [];

    public readonly Node m_aHideParent;
    public readonly UiRect UIRootRectTransform;
    public readonly Canvas UIRootCanvas;

    public LoadingUI? m_aLoading;
    public TipsUILogic? m_aTipsUILogic;
    public MessageBoxUI? m_aMessageBox;
    public ADMessageBoxUI? m_aAdMessageBox;
    public bool m_bLoadingStatus;

    private readonly Camera m_aUICamera;
    private readonly Node m_aHUDParent, m_aMenuParent, m_aPopUIParent, m_aMsgBoxParent, m_aLowLoadingParent, m_aLoadingParent, m_aTopParent;
    private Node m_aUIRoot;

    public UIManager()
    {
        m_aUIRoot = Required(Scene.FindTagged(PublicConst.TAG_UIROOT), PublicConst.TAG_UIROOT);
        UIRootCanvas = m_aUIRoot.Require<Canvas>();
        m_aUICamera = UIRootCanvas.Camera!;
        m_aHideParent = Required(Scene.FindTagged(PublicConst.TAG_UIHIDEROOT), PublicConst.TAG_UIHIDEROOT);
        UIRootRectTransform = m_aUIRoot.Rect;
        m_aHUDParent = Layer("HUDParent");
        m_aMenuParent = Layer("MenuParent");
        m_aPopUIParent = Layer("PopUIParent");
        m_aMsgBoxParent = Layer("MsgBoxParent");
        m_aLowLoadingParent = Layer("LowLoading");
        m_aLoadingParent = Layer("LoadingParent");
        m_aTopParent = Layer("TopParent");

        Node Layer(string name) => Required(m_aUIRoot.Child(name), name);
        static Node Required(Node? node, string name) => node ?? throw new InvalidOperationException($"The scene has no \"{name}\".");
    }

    public Camera UICamera => m_aUICamera;

    public Node UIRoot
    {
        get => m_aUIRoot;
        set => m_aUIRoot = value;
    }

    public Node? GetUILevelParent(E_UIWindow_Level eLevel) => eLevel switch
    {
        E_UIWindow_Level.E_UIWindow_Level_HUD => m_aHUDParent,
        E_UIWindow_Level.E_UIWindow_Level_Menu => m_aMenuParent,
        E_UIWindow_Level.E_UIWindow_Level_PopUI => m_aPopUIParent,
        E_UIWindow_Level.E_UIWindow_Level_MsgBox => m_aMsgBoxParent,
        E_UIWindow_Level.E_UIWindow_Level_LowLoading => m_aLowLoadingParent,
        E_UIWindow_Level.E_UIWindow_Level_Loading => m_aLoadingParent,
        E_UIWindow_Level.E_UIWindow_Level_Top => m_aTopParent,
        _ => null,
    };

    /// <summary>Returns how many windows are open now.</summary>
    public int AddUI(UILogicBase ui)
    {
        m_ltUIBase.Add(ui);
        return m_ltUIBase.Count;
    }

    public void RemoveUI(UILogicBase ui) => m_ltUIBase.Remove(ui);

    /// <summary>The first open window of exactly that class.</summary>
    public UILogicBase? GetUI(Type uiType) => m_ltUIBase.Find(ui => ui.GetType() == uiType);

    public void Tick(float deltaTime)
    {
        // By index, because windows open and close windows.
        for (var i = 0; i < m_ltUIBase.Count; i++)
            m_ltUIBase[i].Tick(deltaTime);
    }

    public override void Release()
    {
        foreach (var ui in m_ltUIBase.ToArray())
            ui.Release();
        m_ltUIBase.Clear();
    }

    public void OnOpenLoading(bool bOpen)
    {
        if (bOpen)
            (m_aLoading ??= Make<LoadingUI>()).Open();
        else
            m_aLoading?.Close();
    }

    /// <summary>A message with an OK button.</summary>
    public void OpenMessageBoxOne(string strMessage, Action? _CallBack) =>
        OpenMessageBox(strMessage, MessageBoxUI.OneButton, _CallBack, null);

    /// <summary>A question with Yes and No.</summary>
    public void OpenMessageBoxTwo(string strMessage, Action? _YesCallBack, Action? _NoCallBack) =>
        OpenMessageBox(strMessage, MessageBoxUI.TwoButtons, _YesCallBack, _NoCallBack);

    /// <summary>An offer with an advert button and No.</summary>
    public void OpenADMessageBox(string strMessage, string adstring, Action? _YesCallBack, Action? _NoCallBack)
    {
        m_aAdMessageBox ??= Make<ADMessageBoxUI>();
        m_aAdMessageBox.SetData(strMessage, adstring, _YesCallBack, _NoCallBack);
        m_aAdMessageBox.Open();
    }

    public void OpenTipsUI()
    {
        m_aTipsUILogic = Make<TipsUILogic>();
        m_aTipsUILogic.Open();
    }

    /// <summary>The point of the root canvas that lies over a point of the world.</summary>
    public Vector2 WorldToLocalPointInRectangle(Vector2 vWorldPos) =>
        UIRootRectTransform.ScreenToLocal(Camera.Main!.WorldToScreen(vWorldPos));

    /// <summary>The point of the world that lies under an offset, in pixels, from the middle of the screen.</summary>
    public Vector2 ScreenPointToWorldPoint(Vector2 vScreenPos) =>
        Camera.Main!.ScreenToWorld(vScreenPos + new Vector2(Screen.Width / 2, Screen.Height / 2));

    /// <summary>A new window logic, initialised and ready to open.</summary>
    public static T Make<T>() where T : UILogicBase, new()
    {
        var window = new T();
        window.Init();
        return window;
    }

    private void OpenMessageBox(string message, int type, Action? yes, Action? no)
    {
        m_aMessageBox ??= Make<MessageBoxUI>();
        m_aMessageBox.SetData(message, type, yes, no);
        m_aMessageBox.Open();
    }
}
