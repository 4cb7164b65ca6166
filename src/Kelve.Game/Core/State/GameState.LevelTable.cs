/*
 * Defines which levels exist and in what order, and answers questions about a level's chapter,
 * secret and label. The nested chapter table is flattened once into parallel arrays, in which a
 * level's index is its position. Progress arrays elsewhere are sized from levelList and use the
 * same index. levelIndex, the current level, is set through SetLevelIndex, which also updates
 * chapterIndex.
 */
namespace Kelve.Game.Core;

// The levels in play order, their chapters and their secrets.
public sealed partial class GameState
{
    public const int LASTLEVEL_INDEX = 47;
    public const string MenuScene = "Game";

    const int CivEndIndex = 46;
    const int LastBaseChapter = Chapter.City;

    /// <summary>
    /// Each row's position is its chapter number, matching the constants in Chapter. Inserting or
    /// moving a level shifts the later indices, so LASTLEVEL_INDEX, CivEndIndex and
    /// levelsWithSecrets must be changed along with it.
    /// </summary>
    static readonly string[][] chapters =
    [
        ["Intro", "Rock10", "Rock20", "GodRay10", "Rock30", "GodRay11", "Rock52", "Rock40", "Growth10", "Growth20", "Growth31", "Growth41"],
        [
            "Level20", "Level30", "Level40", "Level80", "Growth100", "Growth111",
            "Rock80", "Rock60", "Level51", "Growth130", "Rock50", "Level90",
        ],
        [
            "Underground10", "Attract21", "Attract00", "Attract10", "Attract40",
            "Rock100", "Attract60", "Attract80", "Attract50", "Growth200",
        ],
        ["Dormant10", "Dormant33", "Dormant50", "Dormant30", "Gate10", "Gate100", "Gate22", "Gate92"],
        ["Sawblade10", "Dormant60", "Dormant31", "Sawblade21", "CivEnding2", "PostCiv"],
        [
            "NewLevel10_Dormant32", "NewLevel20_Level50", "NewLevel30_Growth110", "NewLevel40_Growth90", "NewLevel50_Cave",
            "NewLevel60_Attract35", "NewLevel70_Attract70", "NewLevel80_Gate70", "NewLevel90_AttractSwitch", "NewLevel100_Willow",
            "NewLevel110_Sawblade51", "NewLevel120_Dormant41",
        ],
    ];

    /// <summary>
    /// Indices into levelList. The range adds 48 to 59, which is the whole of the last chapter.
    /// </summary>
    static readonly int[] levelsWithSecrets =
        [2, 4, 5, 8, 10, 13, 17, 18, 22, 23, 24, 28, 29, 30, 32, 34, 37, 40, 42, 43, 45, .. Enumerable.Range(48, 12)];

    /// <summary>
    /// Static initialisers run in textual order, so chapters and levelsWithSecrets must stay above
    /// the arrays built from them.
    /// </summary>
    public static readonly string[] levelList = [.. chapters.SelectMany(levels => levels)];
    public static readonly string[] levelListDemo = ["Intro", "Rock10", "Rock20", "GodRay10", "Rock30", "Rock52", "Rock40", "Level20_Demo"];
    public static readonly int[] levelIndexToChapterIndex = [.. chapters.SelectMany((levels, chapter) => levels.Select(_ => chapter))];
    public static readonly int[] levelIndexToSecretNodes = [.. levelList.Select((_, level) => levelsWithSecrets.Contains(level) ? 1 : 0)];

    /// <summary>The scenes that this edition plays.</summary>
    public static string[] Levels => DEMO_MODE ? levelListDemo : levelList;

    /// <summary>The current level's place in the table; -1 in the menu and in scenes outside the table.</summary>
    public int levelIndex { get; private set; } = -1;

    public int chapterIndex { get; set; }

    /// <summary>A scene outside the table, opened by name, is played as a level too.</summary>
    public bool IsPlayingLevel() => levelIndex >= 0 || isOutsideTable;

    public bool IsFirstLevel() => levelIndex == 0;

    public bool IsCivEnd() => levelIndex == CivEndIndex;

    public bool IsLastLevel() => levelIndex == LASTLEVEL_INDEX;

    /// <summary>
    /// Depends on the edition: true at index 7 in the demo and at 59 in the full game, whereas
    /// IsLastLevel tests for 47.
    /// </summary>
    public bool IsLastLevelInList() => levelIndex + 1 == Levels.Length;

    /// <summary>
    /// The remainder wraps the final level round to level 0, whose chapter differs, so level 59
    /// also counts as a chapter's end.
    /// </summary>
    public bool IsLastLevelOfChapter() => levelIndex >= 0 && GetChapter(levelIndex) != GetChapter((levelIndex + 1) % levelList.Length);

    public bool HasSecret(int levelIndex) => IsInTable(levelIndex) && levelIndexToSecretNodes[levelIndex] > 0;

    public int GetNumSecrets() => levelsWithSecrets.Length;

    public int GetNumSecretsInChapter(int chapter) => LevelsOf(chapter).Sum(level => levelIndexToSecretNodes[level]);

    /// <summary>
    /// Clamping lets callers pass -1 from the menu, or one past the end, and get the first or last
    /// chapter.
    /// </summary>
    public int GetChapter(int levelIndex) => levelIndexToChapterIndex[Math.Clamp(levelIndex, 0, levelList.Length - 1)];

    /// <param name="levelIndex">-1 means the current level.</param>
    public int GetLevelIndexRelativeToChapter(int levelIndex = -1)
    {
        // In the menu the current level is itself -1, so the result is -1 as well.
        int level = levelIndex == -1 ? this.levelIndex : levelIndex;
        return level - FirstLevelOf(GetChapter(level));
    }

    public string GetLevelText(int levelIndex)
    {
        if (levelIndex < 0)
            return "Intro";
        // Both parts are shown counting from one: level 14 is in chapter 1, which starts at 12, so
        // its label is "2-3".
        return DEMO_MODE ? $"1-{levelIndex + 1}" : $"{GetChapter(levelIndex) + 1}-{GetLevelIndexRelativeToChapter(levelIndex) + 1}";
    }

    static bool IsInTable(int level) => level >= 0 && level < levelList.Length;

    static int FirstLevelOf(int chapter) => Array.IndexOf(levelIndexToChapterIndex, chapter);

    static IEnumerable<int> AllLevels() => Enumerable.Range(0, levelList.Length);

    static IEnumerable<int> LevelsOf(int chapter) => AllLevels().Where(level => levelIndexToChapterIndex[level] == chapter);
}
