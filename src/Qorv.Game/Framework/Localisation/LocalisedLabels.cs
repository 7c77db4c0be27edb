namespace Qorv.Game.Framework;

/// <summary>Holds a font that localised labels can use in place of their own.</summary>
public sealed class UIFont : Component
{
    public Font UseFont = Font.Bold;
}

/// <summary>A label that shows the text of a key.</summary>
public sealed class LocalizationText : Label
{
    public string KeyString = "";
    public UIFont? CustomFont;

    /// <summary>Switched off, it is a plain label.</summary>
    public bool IsOpenLocalize = true;

    public override string Text
    {
        get => IsOpenLocalize ? base.Text = Localization.Get(KeyString) : base.Text;
        set => base.Text = value;
    }

    public void OnLocalize()
    {
        if (IsOpenLocalize)
            Text = Localization.Get(KeyString);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Font = CustomFont?.UseFont ?? Font;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        LocalizationManager.OnLocalize += OnLocalize;
        OnLocalize();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        LocalizationManager.OnLocalize -= OnLocalize;
    }
}

/// <summary>Makes the plain label on its node show the text of a key.</summary>
public sealed class LocalizationData : Component
{
    public Label? m_aText;
    public string KeyString = "";
    public UIFont? CustomFont;

    public void OnLocalize() => m_aText?.Text = Localization.Get(KeyString);

    protected override void OnCreated()
    {
        m_aText = Node.Get<Label>();
        if (CustomFont is not null)
            m_aText?.Font = CustomFont.UseFont;
    }

    protected override void OnEnabled()
    {
        LocalizationManager.OnLocalize += OnLocalize;
        OnLocalize();
    }

    protected override void OnDisabled() => LocalizationManager.OnLocalize -= OnLocalize;
}
