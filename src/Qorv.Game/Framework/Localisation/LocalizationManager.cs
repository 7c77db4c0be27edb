namespace Qorv.Game.Framework;

/// <summary>Tells the localised labels when the language changes.</summary>
public static partial class LocalizationManager
{
    public const string kUILayerName = "UI";

    public static event Action? OnLocalize;

    public static void RaiseOnLocalize() => OnLocalize?.Invoke();
}
