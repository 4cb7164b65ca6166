namespace Kelve.Game.UI;

/// <summary>The keys that step back through the menus.</summary>
static class BackKey
{
    /// <summary>The store edition acts on Escape as it goes down, and must not act again when a long press ends.</summary>
    public static bool Released => (Keys.Released(Key.Escape) && !GameState.STEAM_VERSION) || Keys.Released(Key.Menu);
}
