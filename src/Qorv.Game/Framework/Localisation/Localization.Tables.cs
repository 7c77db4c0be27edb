using System.Text;

namespace Qorv.Game.Framework;

// A table has one of two forms: a file for one language, or a row for each key with a column for each language.
public static partial class Localization
{
    private const string LanguageListFile = "Localization";
    private const string LanguagePreference = "Language";
    private const string FallbackLanguage = "en";
    private const string HeaderRow = "KEY";
    private const int NoColumn = -1;

    public static string TextPath = "DesignData/Language/";

    /// <summary>Lets the language be set once more.</summary>
    public static bool IsForcedUpdateByBundle;

    public static LoadFunction loadFunction = TestLoadFunction;

    /// <summary>The list of languages has been read.</summary>
    public static bool localizationHasBeenSet;

    private static string[]? mLanguages;
    private static Dictionary<string, string> mOldDictionary = [];
    private static Dictionary<string, string[]> mDictionary = [];
    private static int mLanguageIndex = NoColumn;
    private static string mLanguage = "";

    /// <summary>Gives the bytes of a language file; none when it does not exist.</summary>
    public delegate byte[]? LoadFunction(string path);

    /// <summary>The current language. Once it is set, setting it does nothing unless an update is forced.</summary>
    public static string language
    {
        get
        {
            if (mLanguage.Length == 0)
                LoadLanguageConfig();
            return mLanguage;
        }
        set
        {
            if ((mLanguage.Length > 0 || value == mLanguage) && !IsForcedUpdateByBundle)
                return;

            IsForcedUpdateByBundle = false;
            mLanguage = value;
            LoadAndSelect(value);
        }
    }

    /// <summary>The table with a column for each language.</summary>
    public static Dictionary<string, string[]> dictionary
    {
        get
        {
            UsePreferredLanguage();
            return mDictionary;
        }
        set => (mDictionary, localizationHasBeenSet) = (value, false);
    }

    public static string[]? knownLanguages => mLanguages;

    public static byte[]? TestLoadFunction(string path) =>
        ResouceLoadManager.Instance.LoadNoInstance<TextFile>(TextPath + path) is { } file ? Encoding.UTF8.GetBytes(file.Text) : null;

    public static void LoadLanguageConfig()
    {
        loadFunction(LanguageListFile);
        language = SimplifiedChinese;
    }

    /// <summary>False when there is no table for the language afterwards.</summary>
    public static bool LoadAndSelect(string value)
    {
        if (value.Length > 0)
        {
            if (mDictionary.Count == 0 && !LoadDictionary(value))
                return false;
            if (SelectLanguage(value))
                return true;
        }

        if (mOldDictionary.Count > 0)
            return true;

        mDictionary.Clear();
        if (value.Length == 0)
            Preferences.Delete(LanguagePreference);
        return false;
    }

    /// <summary>Installs the file of one language. False when there is none.</summary>
    public static bool LoadDictionary(string value)
    {
        if (!localizationHasBeenSet)
            ReadLanguageList();
        if (value.Length == 0 || loadFunction(value) is not { } bytes)
            return false;

        Set(value, bytes);
        return true;
    }

    /// <summary>Selects a language's column. False when the table has none for it.</summary>
    public static bool SelectLanguage(string language)
    {
        mLanguageIndex = mDictionary.TryGetValue(HeaderRow, out var header) ? Array.IndexOf(header, language) : NoColumn;
        if (mLanguageIndex == NoColumn)
            return false;

        mOldDictionary.Clear();
        mLanguage = language;
        return true;
    }

    public static void Load(TextFile asset) => Set(asset.Name, new ByteReader(asset).ReadDictionary());

    public static void Set(string languageName, byte[] bytes) => Set(languageName, new ByteReader(bytes).ReadDictionary());

    public static void Set(string languageName, Dictionary<string, string> table)
    {
        (mLanguage, mOldDictionary, localizationHasBeenSet, mLanguageIndex) = (languageName, table, false, NoColumn);
        if (mLanguages?.Contains(languageName) != true)
            mLanguages = [.. mLanguages ?? [], languageName];
    }

    private static void ReadLanguageList()
    {
        var reader = new ByteReader(loadFunction(LanguageListFile));
        List<string> names = [];
        while (reader.ReadLine() is { } name)
            names.Add(name);
        (mLanguages, localizationHasBeenSet) = ([.. names], true);
        mDictionary.Clear();
    }

    private static void UsePreferredLanguage()
    {
        if (!localizationHasBeenSet)
            language = Preferences.Get(LanguagePreference) is { Length: > 0 } preferred ? preferred : FallbackLanguage;
    }
}
