namespace Kelve.Engine.Scenes;

/// <summary>Of the components that wake together, lower numbers hear of it first. The default is 0, and equals keep file order.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CreationOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
