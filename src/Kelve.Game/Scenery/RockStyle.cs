namespace Kelve.Game.Scenery;

public enum RockStyle
{
    /// <summary>Chipped edges that pass through the given corners.</summary>
    Crag,

    /// <summary>Worn round, a little inside the given corners.</summary>
    Boulder,

    /// <summary>Straight edges and courses of masonry.</summary>
    Built,
}
