// The child process of the prefs crash test. Sets "n" to 1, 2, 3, … in a store on the given directory,
// saving each change, and prints each value once its save has returned, until it is killed.
// Usage: PrefsWriter <data directory> [last value; the default ends a forgotten child by itself]
using System.Globalization;
using Nightdoor.Engine;

var store = new PrefsStore(args[0]);
var last = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 100_000;
for (var n = 1; n <= last; n++)
{
    store.SetInt("n", n);
    store.Save();
    if (store.IsDirty)
    {
        Console.Error.WriteLine($"the save of {n} failed");
        return 1;
    }
    Console.WriteLine(n);
}
return 0;
