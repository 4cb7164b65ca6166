/*
 * Lists the horizontal alignments of text, with Left as the default value.
 */
namespace Kelve.Engine.UI;

public enum TextAlignment { Left, Center, Right }
