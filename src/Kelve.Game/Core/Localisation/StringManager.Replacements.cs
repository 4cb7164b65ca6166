/*
 * Puts device-specific button names into the loaded texts. SetReplacement and LoadStrings must
 * come before ProcessStringReplacements, which fills processedStringDict from stringDict;
 * GetString looks there first.
 */
namespace Kelve.Game.Core;

// Texts may name a button, as in "[BTN_BACK]", which an edition replaces with what its device calls it.
public static partial class StringManager
{
    const string ButtonMark = "[BTN_";

    static readonly Dictionary<string, string> processedStringDict = [];
    static readonly Dictionary<string, string> stringReplacementMap = new(20);

    public static void SetReplacement(string key, string text) => stringReplacementMap[key] = text;

    public static void ProcessStringReplacements()
    {
        if (stringDict is null)
        {
            Log.Error("StringManager.ProcessStringPresplacements called before loading strings!");
            return;
        }

        // Entries left from another language would otherwise hide the new table's texts in
        // GetString.
        processedStringDict.Clear();
        foreach (var (key, text) in stringDict)
            ProcessString(key, text);
    }

    public static void ProcessString(string key, string text)
    {
        if (text.Contains(ButtonMark))
            processedStringDict[key] = ProcessButtonReplacement(text);
    }

    /// <summary>
    /// Replacements run one after another over the whole text, so a later one also acts on words an
    /// earlier one put in.
    /// </summary>
    public static string ProcessButtonReplacement(string text) =>
        stringReplacementMap.Aggregate(text, (result, replacement) => result.Replace(replacement.Key, replacement.Value));
}
