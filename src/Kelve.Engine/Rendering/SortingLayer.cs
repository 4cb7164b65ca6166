namespace Kelve.Engine.Rendering;

/// <summary>From the back to the front. Within a layer, order decides, then z, then creation.</summary>
public enum SortingLayer { Sky, Distance, Light, Default, Tree, Front, Effects, Overlay }
