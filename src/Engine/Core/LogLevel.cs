/*
 * Levels rise in severity; StderrLogSink relies on that order when filtering.
 */
namespace Nightdoor.Engine;

public enum LogLevel { Info, Warning, Error }
