namespace Kelve.Engine;

/// <summary>Marks a static field that <see cref="RunState.Reset"/> leaves alone, such as a cache.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LastingAttribute : Attribute;
