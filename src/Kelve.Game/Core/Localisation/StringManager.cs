/*
 * Loads one language's texts from an XML resource and looks them up by key. LoadStrings reads the
 * table through ReadTable and ParseTable, falls back to English, and then announces the change
 * through OnLoadStrings. GetString needs a loaded table and prefers the processed text over the
 * raw one. A table that is absent or malformed comes back as null all the way up, which is what
 * sets off the fallback.
 */
using System.Xml;
using System.Xml.Linq;

namespace Kelve.Game.Core;

/// <summary>The texts of the current language, by key.</summary>
public static partial class StringManager
{
    static Dictionary<string, string>? stringDict;
    static CustomSystemLanguage currentLanguage;

    public static event Action? OnLoadStrings;

    /// <summary>The language last asked for, even when the English table stood in for it.</summary>
    public static CustomSystemLanguage CurrentLanguage => currentLanguage;

    public static void LoadStrings(CustomSystemLanguage language)
    {
        var table = ReadTable(language) ?? ReadTable(CustomSystemLanguage.English);
        // When English fails too, the previous language and its table stay in force and no event
        // is raised.
        if (table is null)
        {
            Log.Warning("Could not find Strings file at Resources path " + PathOf(CustomSystemLanguage.English));
            return;
        }

        currentLanguage = language;
        stringDict = table;
        // Raised last, so that handlers already find the new language and table.
        OnLoadStrings?.Invoke();
    }

    public static string? GetString(string key, bool warnIfMissing = true)
    {
        // This warning comes even when warnIfMissing is false, which silences only a missing key.
        if (stringDict is null)
        {
            Log.Warning("Strings not loaded, request for string with key:" + key);
            return null;
        }

        // Only texts with a button mark are in the processed table; the others are found in the
        // raw one.
        if (processedStringDict.TryGetValue(key, out string? text) || stringDict.TryGetValue(key, out text))
            return text;
        if (warnIfMissing)
            Log.Error("Couldn't find string with key: " + key);
        return null;
    }

    public static bool IsLanguageSupported(CustomSystemLanguage language)
    {
        if (language != CustomSystemLanguage.English)
            Log.Warning($"Kelve does not currently support {language} localization!");
        return language == CustomSystemLanguage.English;
    }

    /// <summary>
    /// Lower-casing by the invariant culture lets "English" and "ENGLISH" match under whatever
    /// culture the system uses. Names not listed give Unknown.
    /// </summary>
    public static CustomSystemLanguage MapSteamToCustomSystemLanguage(string name) => name.ToLowerInvariant() switch
    {
        "english" => CustomSystemLanguage.English,
        "french" => CustomSystemLanguage.French,
        "german" => CustomSystemLanguage.German,
        "italian" => CustomSystemLanguage.Italian,
        "japanese" => CustomSystemLanguage.Japanese,
        "korean" => CustomSystemLanguage.Korean,
        "portuguese" => CustomSystemLanguage.Portuguese,
        "russian" => CustomSystemLanguage.Russian,
        "spanish" => CustomSystemLanguage.Spanish,
        "vietnamese" => CustomSystemLanguage.Vietnamese,
        "schinese" => CustomSystemLanguage.ChineseSimplified,
        "tchinese" => CustomSystemLanguage.ChineseTraditional,
        "chinese" => CustomSystemLanguage.Chinese,
        _ => CustomSystemLanguage.Unknown,
    };

    /// <summary>Reads a string table, or answers null when it is malformed.</summary>
    public static Dictionary<string, string>? ParseTable(string xml)
    {
        // Well-formed XML without a resources element is answered with null as well.
        if (FindResources(xml) is not { } resources)
            return null;

        var table = new Dictionary<string, string>();
        foreach (var entry in resources.Descendants("string"))
        {
            // The first entry of a name wins: "Yes" followed by "Fine" under one key leaves "Yes"
            // and logs an error. Entries without a name are passed over silently.
            if (entry.Attribute("name")?.Value is { } key && !table.TryAdd(key, entry.Value))
                Log.Error("Found the same string name twice: " + key);
        }
        return table;
    }

    static string PathOf(CustomSystemLanguage language) => $"Localized/{language}/Strings";

    static Dictionary<string, string>? ReadTable(CustomSystemLanguage language) =>
        Resources.Text(PathOf(language)) is { } xml ? ParseTable(xml) : null;

    static XElement? FindResources(string xml)
    {
        try
        {
            // A document type declaration is skipped, where the reader's default would reject the
            // file, and no external resource is fetched.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(xml), settings);
            // The search starts at the document, so the root element itself may be the resources
            // element.
            return XDocument.Load(reader).Descendants("resources").FirstOrDefault();
        }
        catch (XmlException)
        {
            // Only malformed XML becomes null; other exceptions reach the caller.
            return null;
        }
    }
}
