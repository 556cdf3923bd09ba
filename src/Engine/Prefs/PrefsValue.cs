namespace Nightdoor.Engine;

/// <summary>One stored preference: an int, a float or a string, tagged with which.</summary>
readonly struct PrefsValue
{
    public readonly PrefsValueKind Kind;
    public readonly int Int;
    public readonly float Float;
    public readonly string String;

    PrefsValue(PrefsValueKind kind, int intValue, float floatValue, string stringValue)
    {
        Kind = kind;
        Int = intValue;
        Float = floatValue;
        String = stringValue;
    }

    public static PrefsValue Of(int value) => new(PrefsValueKind.Int, value, 0f, "");
    public static PrefsValue Of(float value) => new(PrefsValueKind.Float, 0, value, "");
    public static PrefsValue Of(string value) => new(PrefsValueKind.String, 0, 0f, value);

    /// <summary>True when writing this over <paramref name="other"/> would change nothing on disk.</summary>
    public bool IsSameAs(in PrefsValue other)
    {
        if (Kind != other.Kind) return false;
        return Kind switch
        {
            PrefsValueKind.Int => Int == other.Int,
            // Bits, not ==: -0 and 0 are different values to keep, and NaN equals itself.
            PrefsValueKind.Float => BitConverter.SingleToInt32Bits(Float) == BitConverter.SingleToInt32Bits(other.Float),
            _ => string.Equals(String, other.String, StringComparison.Ordinal),
        };
    }
}
