namespace Kelve.Game.UI;

/// <summary>The keys that step back through the menus.</summary>
static class BackKey
{
    public static bool Released => Keys.Released(Key.Escape) || Keys.Released(Key.Menu);
}
