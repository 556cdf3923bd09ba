/*
 * Tells a consent callback what failed; null in its place means success.
 */
namespace Nightdoor.Services;

public sealed record ConsentError(int ErrorCode, string Message);
