namespace Kelve.Engine;

static class Sorting
{
    /// <summary>An insertion sort: it is stable, allocates nothing, and costs next to nothing while the order stands.</summary>
    public static void SortStably<T>(this IList<T> list, Func<T, int> rank, int first = 0)
    {
        for (int i = first + 1; i < list.Count; i++)
        {
            for (int j = i; j > first && rank(list[j - 1]) > rank(list[j]); j--)
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
        }
    }
}
