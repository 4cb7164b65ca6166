/*
 * Cursor states that Screen hands to the platform; None is the default.
 */
namespace Kelve.Engine.Platform;

public enum CursorLock { None, Locked, Confined }
