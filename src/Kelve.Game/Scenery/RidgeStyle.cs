/*
 * Selects the skyline that Ridge draws; only Stalactites hang from above.
 */
namespace Kelve.Game.Scenery;

public enum RidgeStyle { Rolling, Peaks, Mesas, Forest, Towers, Stalagmites, Stalactites }
