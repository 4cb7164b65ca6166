namespace Kelve.Engine.Content;

/// <summary>The objects and components built from a blueprint, in file order.</summary>
sealed record Copy(SceneObject[] Objects, Component[] Components)
{
    public static Copy Empty => new([], []);

    public void Wake()
    {
        SceneObject.SortByCreationOrder(Components, 0);
        foreach (var component in Components)
            component.IsWired = true;
        foreach (var component in Components)
            component.Refresh();
    }
}
