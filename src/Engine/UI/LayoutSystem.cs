namespace Nightdoor.Engine.UI;

/// <summary>
/// Runs every enabled layout group and size fitter once a frame, parents before children, so a group sizes its rows
/// before each row lays out its own children. Run before the pointer events and again before drawing.
/// </summary>
internal static class LayoutSystem
{
    struct Entry
    {
        public Behaviour behaviour;
        public ILayoutPass pass;
        public int depth;
    }

    static readonly List<Behaviour> registered = new(16);
    static Entry[] order = new Entry[16];

    public static void Add<T>(T pass) where T : Behaviour, ILayoutPass
    {
        if (!registered.Contains(pass)) registered.Add(pass);
    }

    public static void Remove(Behaviour pass) => registered.Remove(pass);

    public static void Run()
    {
        for (var i = registered.Count - 1; i >= 0; i--)
            if (!registered[i].IsAlive) registered.RemoveAt(i);

        var count = registered.Count;
        if (order.Length < count) order = new Entry[Math.Max(count, order.Length * 2)];
        for (var i = 0; i < count; i++)
        {
            var b = registered[i];
            order[i] = new Entry { behaviour = b, pass = (ILayoutPass)b, depth = Depth(b.transform) };
        }
        // Insertion sort: stable, allocation-free, and the order rarely changes between frames.
        for (var i = 1; i < count; i++)
        {
            var item = order[i];
            var j = i - 1;
            while (j >= 0 && Later(order[j], item))
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = item;
        }
        for (var i = 0; i < count; i++)
        {
            var entry = order[i];
            order[i] = default;
            if (!entry.behaviour.isActiveAndEnabled) continue;
            try { entry.pass.ApplyLayout(); }
            catch (Exception e) { Debug.LogException(e, $"layout of {entry.behaviour.GetType().Name} on '{entry.behaviour.name}'"); }
        }
    }

    static bool Later(in Entry a, in Entry b) => a.depth != b.depth ? a.depth > b.depth : a.pass.Priority > b.pass.Priority;

    static int Depth(Transform t)
    {
        var depth = 0;
        for (var p = t.parent; p is not null; p = p.parent) depth++;
        return depth;
    }
}
