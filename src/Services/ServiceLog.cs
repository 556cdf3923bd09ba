namespace Nightdoor.Services;

/// <summary>Log lines of the stand-ins, each prefixed with the service it comes from.</summary>
internal static class ServiceLog
{
    public static void Info(string service, string message) => Debug.Log("[" + service + "] " + message);

    public static void Warning(string service, string message) => Debug.LogWarning("[" + service + "] " + message);

    public static void Error(string service, string message) => Debug.LogError("[" + service + "] " + message);
}
