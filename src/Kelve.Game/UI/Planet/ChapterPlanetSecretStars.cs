namespace Kelve.Game.UI;

/// <summary>The constellation above the planet: one star for each level that holds a secret, in level order.</summary>
public sealed class ChapterPlanetSecretStars : DevudeDidiBehaviour
{
    public List<ChapterPlanetSecretStar> stars = [];

    /// <summary>The menu opens on the constellation after a secret win, and at the title of a finished game.</summary>
    public static bool OpensTheMenu => GameState.showConstellation || (GameState.showTitle && Game.HasFinishedGame());

    protected override void OnCreate()
    {
        int next = 0;
        for (int level = 0; level < GameState.levelIndexToSecretNodes.Length; level++)
        {
            if (!Game.HasSecret(level))
                continue;
            bool found = Game.HasFoundSecret(level);
            stars[next++].Setup(found, found && level == Game.cameFromLevelIndex);
        }
    }

    protected override void OnStart()
    {
        if (!GameState.showTitle && GameState.showConstellation && Game.HasFoundAllSecrets())
            Run(Chime());
    }

    IEnumerator<Wait> Chime()
    {
        yield return Wait.Seconds(1.1f);
        audio.Play();
    }
}
