using System.Collections;
using System.Reflection;

namespace Kelve.Tests.Content;

/// <summary>Holds for every scene of the build and all that it can copy, including those yet to be written.</summary>
public class WholeContentTests
{
    static readonly Lazy<List<(string Scene, object Holder)>> Everything = new(Gather);

    [Fact]
    public void NoClipFieldIsEmpty()
    {
        var empty = Everything.Value.SelectMany(
            each => each.Holder.GetType().GetFields().Where(field => IsEmptyClip(field, each.Holder)),
            (each, field) => $"{each.Scene}: {field.DeclaringType!.Name}.{field.Name}");
        Assert.False(empty.Any(), string.Join('\n', empty.Distinct()));
    }

    [Fact]
    public void EveryComponentOfTheGameIsUsed()
    {
        var used = Everything.Value.Select(each => each.Holder.GetType()).ToHashSet();
        Type[] addedByCode = [typeof(Glissa), typeof(ObjectPool)];
        var unused = typeof(GameState).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
            .Except(addedByCode).Where(type => !used.Any(type.IsAssignableFrom));
        Assert.False(unused.Any(), string.Join(", ", unused.Select(type => type.Name)));
    }

    static bool IsEmptyClip(FieldInfo field, object holder) =>
        (field.FieldType == typeof(SoundClip) || field.FieldType.IsAssignableTo(typeof(IEnumerable<SoundClip>)))
        && field.GetValue(holder) is null or ICollection { Count: 0 }
        && holder is not SoundSource; // many sources are handed their clips as they play

    /// <summary>The components of each scene, the settings that they name, and a copy of each template that they name.</summary>
    static List<(string, object)> Gather()
    {
        List<(string, object)> holders = [];
        HashSet<object> seen = [];
        foreach (string scene in ContentLibrary.Locate().SceneNames.Where(TestRun.Library.HasScene))
        {
            using var run = TestRun.Open(scene);
            run.Step(2);
            foreach (var top in Stage.Objects.ToList())
                Visit(top.Components.ToList());
            run.TakeErrors(); // a copy made out of its place may complain

            void Visit(object? value)
            {
                if (value is ICollection items)
                {
                    foreach (object? item in items.Cast<object?>().ToList())
                        Visit(item);
                }
                else if (value is Template && seen.Add(value))
                {
                    var copy = (Component)value.GetType().GetMethod("Create", [])!.Invoke(value, null)!;
                    Visit(copy.Owner.GetAllInChildren<Component>());
                }
                else if (value is Component or Asset && seen.Add(value))
                {
                    holders.Add((scene, value));
                    Visit(value.GetType().GetFields().Select(field => field.GetValue(value)).ToList());
                }
            }
        }
        return holders;
    }
}
