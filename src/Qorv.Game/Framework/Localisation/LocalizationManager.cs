namespace Qorv.Game.Framework;

/// <summary>Tells the localised labels when the language changes.</summary>
public static class LocalizationManager
{
    public const string kUILayerName = "UI";

    private const float DefaultFontSize = 32;

    public static event Action? OnLocalize;

    public static void RaiseOnLocalize() => OnLocalize?.Invoke();

    /// <summary>Gives a new label the default look and the interface's layer.</summary>
    public static void InitValue(LocalizationText txt)
    {
        txt.Tint = Color.White;
        txt.FontSize = DefaultFontSize;
        txt.Node.Layer = PublicConst.LAYER_UI;
    }
}
