namespace Qorv.Game.Framework;

/// <summary>The view half of a window, on the root of its template: it holds the widgets and raises plain callbacks.</summary>
public class UIDevBase : Component
{
    private UiRect? m_UIRoot;
    private Canvas? m_UIRootCanvas;

    public UiRect? UIRoot => m_UIRoot;

    public Canvas? UIRootCanvas => m_UIRootCanvas;

    public bool bOpen { get; set; }

    public virtual void Release() { }

    public virtual void Open() => bOpen = true;

    public virtual void Close() => bOpen = false;

    protected override void OnCreated()
    {
        var root = Scene.FindTagged(PublicConst.TAG_UIROOT);
        m_UIRoot = root?.Rect;
        m_UIRootCanvas = root?.Get<Canvas>();
    }
}
