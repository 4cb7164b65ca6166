namespace Kelve.Engine.Content;

/// <summary>Settings from a file of their own. Everything that names the asset shares one copy, and only reads it.</summary>
public abstract class Asset
{
    public string Name { get; internal set; } = "";
}
