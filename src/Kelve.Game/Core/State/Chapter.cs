namespace Kelve.Game.Core;

/// <summary>The chapter indices, for the rules that change as the game goes on.</summary>
public static class Chapter
{
    public const int Dawn = 0, Moor = 1, Underground = 2, Frost = 3, City = 4, Night = 5;
}
