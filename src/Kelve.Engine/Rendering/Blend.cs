/*
 * Ways a Renderer's colours can be laid down; Normal is the default.
 */
namespace Kelve.Engine.Rendering;

public enum Blend { Normal, Add, Multiply }
