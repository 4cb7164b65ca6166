/*
 * Grades a log entry; the `Log` method called decides which level it carries.
 */
namespace Kelve.Engine;

public enum LogLevel { Info, Warning, Error }
