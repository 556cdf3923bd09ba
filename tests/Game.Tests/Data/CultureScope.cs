using System.Globalization;

namespace Nightdoor.Game.Tests.Data;

/// <summary>Runs a block under another current culture and puts the old one back.</summary>
public sealed class CultureScope : IDisposable
{
    readonly CultureInfo previous = CultureInfo.CurrentCulture;

    public CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Comma decimals, dot groups and a typographic minus: any text that leaks the machine's culture shows.</summary>
    public static CultureInfo CommaDecimal { get; } = MakeCommaDecimal();

    public void Dispose() => CultureInfo.CurrentCulture = previous;

    static CultureInfo MakeCommaDecimal()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NumberGroupSeparator = ".";
        culture.NumberFormat.NegativeSign = "\u2212";
        return culture;
    }
}
