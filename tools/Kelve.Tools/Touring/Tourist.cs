using System.Collections;
using Kelve.Tools.Walking.Hints;
using Kelve.Tools.Walking.Playing;

namespace Kelve.Tools.Touring;

/// <summary>Finds the way about the game by touches and the back key: into a level, through it, and out again.</summary>
sealed class Tourist
{
    readonly Hand hand = new(new SeededRandom(0), errorPixels: 0);

    public static bool IsOnTheMap => ChapterPlanet.Instance.Exists();

    static GameGUI Hud => GameGUI.Instance;

    /// <summary>Turns the planet to a level's chapter and taps its button, until the map has gone.</summary>
    public IEnumerator Enter(int levelIndex)
    {
        var planet = ChapterPlanet.Instance;
        int chapter = GameState.Instance.GetChapter(levelIndex);
        var button = planet.Owner.GetAllInChildren<ButtonChapterPlanet>().First(each => each.levelIndex == levelIndex);
        while (planet.IsAlive)
        {
            if (MainGUI.Instance.isInSettings)
                yield return hand.PressBack();
            else if (ChapterPlanet.IgnoresTouches || planet.transitioningToNewChapter || planet.transitioningToLevel)
                yield return null;
            else if (planet.currChapterIndex != chapter)
                yield return TurnPlanet(Math.Sign(chapter - planet.currChapterIndex));
            else if (Camera.Main.View.Contains(button.Transform.Position))
                yield return hand.Tap(Camera.Main.WorldToScreen(button.Transform.Position));
            yield return Hand.Pause(1);
        }
    }

    /// <summary>Plays the running level by its walkthrough until the aim is reached, the player gives up or the time is over.</summary>
    public static IEnumerator Play(WalkthroughPlayer player, float seconds = float.MaxValue)
    {
        while (!player.IsDone && player.Seconds < seconds)
        {
            player.Update();
            yield return null;
        }
        player.Stop();
    }

    /// <summary>Takes the win button when it comes, and sits through whatever follows.</summary>
    public IEnumerator MoveOn()
    {
        var level = LevelState.Instance;
        while (level.IsAlive)
        {
            if (Hud.isInMenu)
                yield return hand.PressBack();
            else if (Hud.winButton.Answers)
                yield return hand.Tap(Hud.winButton);
            yield return null;
        }
    }

    /// <summary>Leaves the running level by the pause menu. The first level has none, and must be won.</summary>
    public IEnumerator Leave()
    {
        var level = LevelState.Instance;
        if (GameState.Instance.IsFirstLevel())
        {
            yield return Play(new WalkthroughPlayer(Walkthrough.Load(Stage.SceneName)));
            if (level.IsAlive)
                yield return MoveOn();
        }
        while (level.IsAlive)
        {
            bool canExit = Hud.isInMenu && !Hud.cameraMode && Hud.menuExitButton.Answers;
            yield return canExit ? hand.Tap(Hud.menuExitButton) : hand.PressBack();
            yield return Hand.Pause(canExit ? 3 : 1);
        }
    }

    IEnumerator TurnPlanet(int direction)
    {
        var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
        var reach = new Vector2(direction * Screen.Width * 0.3f, 0);
        yield return hand.Stroke(middle + reach, middle - reach, frames: 15);
        yield return Hand.Pause(3); // the planet glides on to the next chapter, more slowly at a higher frame rate
    }
}
