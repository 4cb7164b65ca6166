/*
 * Offers a choice of two values, with World as the default.
 */
namespace Kelve.Engine.Scenes;

public enum Space { World, Self }
