/*
 * Passes each message through one shared Format, so Log, Warning and Error differ only in
 * severity: tag "DataManager" with "x" comes out as [Sample][DataManager]x, with no space before
 * the message.
 */
namespace vatoro.quay.brivane
{
    /// <summary>The game's logging helper: every line carries a tag.</summary>
    public class DebugBrivane : Behaviour
    {
        public static void Log(string tag, string message) => Debug.Log(Format(tag, message));

        public static void Warning(string tag, string message) => Debug.LogWarning(Format(tag, message));

        public static void Error(string tag, string message) => Debug.LogError(Format(tag, message));

        static string Format(string tag, string message) => "[Sample][" + tag + "]" + message;
    }
}
