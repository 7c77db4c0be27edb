namespace Qorv.Game.Framework;

/// <summary>The layers of windows, from back to front.</summary>
public enum E_UIWindow_Level
{
    E_UIWindow_Level_HUD,
    E_UIWindow_Level_Menu,
    E_UIWindow_Level_PopUI,
    E_UIWindow_Level_MsgBox,
    E_UIWindow_Level_LowLoading,
    E_UIWindow_Level_Loading,
    E_UIWindow_Level_Top,
}

/// <summary>
/// The logic half of a window. Its owner makes it, calls <see cref="Init"/>, opens and closes it at will, and finally releases
/// it. The template is loaded at the first opening; a closed window stays loaded and active, but hidden.
/// </summary>
public class UILogicBase
{
    public bool m_bOpen;
    public bool IsInit;
    public bool bLoadObj;

    /// <summary>The view on the template's root, if it derives from <see cref="UIDevBase"/>.</summary>
    public UIDevBase? m_UIDevBase;

    public Node? m_aUIObj;
    public string UI_PATH = "";
    public E_UIWindow_Level m_eLevel;

    private List<Canvas> arrCanvas = [];
    private List<TapReceiver> arrRaycaster = [];

    public bool bOpen
    {
        get => m_bOpen;
        set => m_bOpen = value;
    }

    public Node? m_UIObj
    {
        get => m_aUIObj;
        set => m_aUIObj = value;
    }

    public E_UIWindow_Level GetUIWindowLevel => m_eLevel;

    /// <summary>A subclass sets <see cref="m_eLevel"/> and <see cref="UI_PATH"/> here.</summary>
    public virtual void Init() => IsInit = true;

    /// <summary>Shows the window on top of its layer. Does nothing when it is open already.</summary>
    public virtual void Open()
    {
        if (m_bOpen)
            return;

        m_bOpen = true;
        AddListener();
        if (bLoadObj)
        {
            Park(UIManager.Instance.GetUILevelParent(m_eLevel), shown: true);
            OnUIOpen();
        }
        else
        {
            LoadResource();
        }

        UIManager.Instance.AddUI(this);
    }

    /// <summary>At every opening: a subclass fills its view here.</summary>
    public virtual void OnUIOpen() => m_UIDevBase?.Open();

    /// <summary>Once, when the template has been loaded: a subclass fetches its view and subscribes to it here.</summary>
    public virtual void InitLoadSucceeObj() => bLoadObj = true;

    /// <summary>Closes the window and gives its object back. It is not opened again.</summary>
    public virtual void Release()
    {
        Close();
        if (m_aUIObj is null)
            return;

        arrCanvas = [];
        ResouceLoadManager.Instance.DestroyObj(m_aUIObj);
        m_aUIObj = null;
    }

    /// <summary>Every frame while the window is open.</summary>
    public virtual void Tick(float deltaTime) { }

    public virtual void Close()
    {
        m_bOpen = false;
        UIManager.Instance.RemoveUI(this);
        RemoveListener();
        m_UIDevBase?.Close();
        if (m_aUIObj is not null)
            Park(UIManager.Instance.m_aHideParent, shown: false);
    }

    /// <summary>Registers the window's command listeners when it opens.</summary>
    public virtual void AddListener() { }

    public virtual void RemoveListener() { }

    public void LoadResource()
    {
        m_aUIObj = ResouceLoadManager.Instance.LoadObj(UI_PATH) ?? throw new InvalidOperationException($"There is no window {UI_PATH}.");
        m_UIDevBase = m_aUIObj.Get<UIDevBase>();
        arrCanvas = m_aUIObj.GetAllInTree<Canvas>();
        arrRaycaster = m_aUIObj.GetAllInTree<TapReceiver>();

        // Shown outright: the pool may hand out the object of a window that was released, and so hidden, before.
        Park(UIManager.Instance.GetUILevelParent(m_eLevel), shown: true);
        m_aUIObj.LocalPosition = Vector2.Zero;
        m_aUIObj.LocalScale = Vector2.One;
        InitLoadSucceeObj();
        OnUIOpen();
    }

    public void ChangeCanvasLayer(int nLayer)
    {
        foreach (var canvas in arrCanvas)
            canvas.Node.Layer = nLayer;
    }

    /// <summary>Lets the window take taps, or not.</summary>
    public void ChangeRaycaster(bool bEnable)
    {
        foreach (var receiver in arrRaycaster)
            receiver.Enabled = bEnable;
    }

    /// <summary>The component of that type on the root of the loaded window.</summary>
    protected T View<T>() where T : Component => m_aUIObj!.Require<T>();

    private void Park(Node? parent, bool shown)
    {
        m_aUIObj!.SetParent(parent);
        ChangeCanvasLayer(shown ? PublicConst.LAYER_UI : PublicConst.LAYER_HideUI);
        ChangeRaycaster(shown);
    }
}
