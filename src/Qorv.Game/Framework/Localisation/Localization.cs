using System.Diagnostics.CodeAnalysis;

namespace Qorv.Game.Framework;

/// <summary>Looks texts up by key. Anything but a known key comes back unchanged, so ready-made texts may pass through too.</summary>
public static partial class Localization
{
    private const string KeyPrefix = "IDS_";
    private const string MobileSuffix = " Mobile";
    private const string SimplifiedChinese = "zh-Hans";
    private const string TraditionalChinese = "zh-HMT";

    private static ins? i;

    public enum LanguageType { ChineseSimplified, ChineseTraditional, Chinese, English }

    public static ins instance => i ??= new ins();

    public static bool isActive => true;

    [return: NotNullIfNotNull(nameof(key))]
    public static string? Get(string? key)
    {
        if (key is null || !key.StartsWith(KeyPrefix, StringComparison.Ordinal))
            return key;

        if (!localizationHasBeenSet)
            language = GetCurrentLangageName();
        if (mLanguageIndex != NoColumn && mDictionary.TryGetValue(key, out var row))
            return mLanguageIndex < row.Length ? row[mLanguageIndex] : key;
        return mOldDictionary.GetValueOrDefault(key, key);
    }

    public static string Localize(string key) => Get(key);

    public static string Format(string key, params object?[] parameters) => NumberText.Format(Get(key), parameters.AsSpan());

    public static bool Exists(string key)
    {
        UsePreferredLanguage();
        return Has(key + MobileSuffix) || Has(key);

        static bool Has(string name) => mDictionary.ContainsKey(name) || mOldDictionary.ContainsKey(name);
    }

    /// <summary>The one language that ships, whatever the machine's own is.</summary>
    public static string GetCurrentLangageName() => SimplifiedChinese;

    public static LanguageType GetCurrentLangageType() => language switch
    {
        SimplifiedChinese => LanguageType.ChineseSimplified,
        TraditionalChinese => LanguageType.ChineseTraditional,
        _ => LanguageType.English,
    };

    public static string GetDefaultlanguage() => language;

    public static bool IsChineseSimple() => mLanguage == SimplifiedChinese;

    /// <summary>Changes the language, remembers the choice and refreshes the localised labels.</summary>
    public static void SwitchLanguage(string lan)
    {
        language = lan;
        mLanguage = lan;
        LoadAndSelect(lan);
        Preferences.Set(LanguagePreference, lan);
        LocalizationManager.RaiseOnLocalize();
    }

    /// <summary>Changes the language, lets the caller restart what shows it, and sets time running again.</summary>
    public static void CheatSwitchLanguage(string lan, Action? rebootFunction)
    {
        SwitchLanguage(lan);
        rebootFunction?.Invoke();
        Clock.Scale = 1;
    }

    public static void Broadcast() { }

#pragma warning disable CS8981 // The name is part of the game's vocabulary.
    /// <summary>A look-up that translates nothing.</summary>
    public sealed class ins
    {
        public string Get(string aa) => aa;
    }
}
