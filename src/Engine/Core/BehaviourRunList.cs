/*
 * Holds behaviours in a growing array and stores each one's index on the behaviour itself, in the
 * slot field that matches the list's kind. Add and Remove use that slot instead of searching, so
 * it must always match the array. Run walks the array, and Compact closes the holes and rewrites
 * the slots.
 */
namespace Nightdoor.Engine;

/// <summary>The behaviours that get one per-frame callback, in the order they joined. Removal leaves a hole that is closed after the pass, so a callback can switch others off safely.</summary>
internal sealed class BehaviourRunList
{
    readonly Behaviour.Callbacks kind;
    Behaviour?[] items = new Behaviour?[64];
    int count;
    int holes;
    bool running;

    public BehaviourRunList(Behaviour.Callbacks kind) => this.kind = kind;

    public int Count => count - holes;

    public void Add(Behaviour behaviour)
    {
        // A slot of 0 or more means it is already listed, so a second Add changes nothing.
        if (Slot(behaviour) >= 0) return;
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count] = behaviour;
        SetSlot(behaviour, count);
        count++;
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = Slot(behaviour);
        if (slot < 0) return;
        items[slot] = null;
        SetSlot(behaviour, -1);
        holes++;
        // Closing the hole during a pass would move later items down a place, and the loop would
        // skip one.
        if (!running) Compact();
    }

    /// <summary>Calls each behaviour that was in the list when the pass began and is still in it.</summary>
    public void Run()
    {
        running = true;
        // Behaviours added by a callback land at or beyond this index, so their first call comes
        // in the next pass.
        var end = count;
        try
        {
            for (var i = 0; i < end; i++)
            {
                var b = items[i];
                if (b is null) continue;
                switch (kind)
                {
                    case Behaviour.Callbacks.FixedUpdate: b.InvokeFixedUpdate(); break;
                    case Behaviour.Callbacks.Update: b.InvokeUpdate(); break;
                    default: b.InvokeLateUpdate(); break;
                }
            }
        }
        finally
        {
            running = false;
            if (holes > 0) Compact();
        }
    }

    public void Clear()
    {
        // Slots are reset too; otherwise a later Add would take these behaviours for listed and
        // ignore them.
        for (var i = 0; i < count; i++)
            if (items[i] is { } b) SetSlot(b, -1);
        Array.Clear(items);
        count = 0;
        holes = 0;
    }

    void Compact()
    {
        // The write index never passes the read index, so order is kept: with A, a hole and C, C
        // moves from slot 2 to slot 1.
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var b = items[read];
            if (b is null) continue;
            items[write] = b;
            SetSlot(b, write);
            write++;
        }
        Array.Clear(items, write, count - write);
        count = write;
        holes = 0;
    }

    int Slot(Behaviour b) => kind switch
    {
        Behaviour.Callbacks.FixedUpdate => b.slotFixedUpdate,
        Behaviour.Callbacks.Update => b.slotUpdate,
        _ => b.slotLateUpdate,
    };

    void SetSlot(Behaviour b, int slot)
    {
        switch (kind)
        {
            case Behaviour.Callbacks.FixedUpdate: b.slotFixedUpdate = slot; break;
            case Behaviour.Callbacks.Update: b.slotUpdate = slot; break;
            default: b.slotLateUpdate = slot; break;
        }
    }
}
