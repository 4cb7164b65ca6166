using System.Reflection;

namespace Kelve.Engine.Content;

/// <summary>Finds a component class by its plain name, in the engine and in every loaded assembly that builds on it.</summary>
static class ComponentTypes
{
    [Lasting] static readonly Dictionary<string, Type> byName = [];
    [Lasting] static readonly HashSet<Assembly> searched = [];

    public static Type? Find(string name)
    {
        if (!byName.ContainsKey(name))
            SearchNewAssemblies();
        return byName.GetValueOrDefault(name);
    }

    static void SearchNewAssemblies()
    {
        var engine = typeof(Component).Assembly;
        bool BuildsOnEngine(Assembly assembly) => assembly.GetReferencedAssemblies().Any(name => name.Name == engine.GetName().Name);

        var assemblies = AppDomain.CurrentDomain.GetAssemblies().Where(searched.Add).Where(each => each == engine || BuildsOnEngine(each));
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsSubclassOf(typeof(Component))))
            byName.TryAdd(type.Name, type);
    }
}
