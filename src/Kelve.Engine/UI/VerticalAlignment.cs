/*
 * The heights at which UIText can set its text within its rectangle.
 */
namespace Kelve.Engine.UI;

public enum VerticalAlignment { Top, Middle, Bottom }
