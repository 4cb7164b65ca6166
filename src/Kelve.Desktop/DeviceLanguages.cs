/*
 * Walks the system's preferred locales in order and returns the number of the first one that
 * NumberOf knows, or English when there is none.
 */
using System.Runtime.InteropServices;

namespace Kelve.Desktop;

/// <summary>Turns the system's locale into the number by which the game knows a language.</summary>
static unsafe class DeviceLanguages
{
    /// <summary>
    /// English must stay the index of "en" in Codes. The table's 40 entries end at index 39, so the
    /// two Chinese numbers follow directly after it.
    /// </summary>
    const int English = 10, SimplifiedChinese = 40, TraditionalChinese = 41;

    /// <summary>In the order of their numbers.</summary>
    static readonly string[] Codes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    public static int Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        // A null list makes the comparison false, so the loop is skipped and English is returned.
        for (int i = 0; i < locales?.Count; i++)
        {
            if (NumberOf(Text(locales[i].language), Text(locales[i].country)) is { } number)
                return number;
        }

        return English;
    }

    /// <summary>
    /// The index in Codes is the number: "de" gives 15, and "nb" is looked up again as "no" and
    /// gives 26. "zh" is decided by country before the table is searched.
    /// </summary>
    public static int? NumberOf(string language, string country) => language.ToLowerInvariant() switch
    {
        "zh-hant" => TraditionalChinese,
        "zh-hans" => SimplifiedChinese,
        "zh" => country is "TW" or "HK" or "MO" or "Hant" ? TraditionalChinese : SimplifiedChinese,
        "nb" or "nn" => NumberOf("no", country),
        "hr" or "bs" => NumberOf("sr", country),
        var code => Array.IndexOf(Codes, code) is >= 0 and int number ? number : null,
    };

    static string Text(byte* utf8) => Marshal.PtrToStringUTF8((nint)utf8) ?? "";
}
