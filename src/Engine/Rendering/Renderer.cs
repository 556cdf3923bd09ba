using System.Numerics;

namespace Nightdoor.Engine;

/// <summary>
/// Base of what draws a mesh: its material list, its layer (the object's) and whether it draws. The list is shared
/// with every renderer built from the same materials until <see cref="material"/> or <see cref="materials"/> is read,
/// which gives this renderer copies of its own.
/// </summary>
public abstract class Renderer : Behaviour
{
    Material?[] slots = [];

    /// <summary>The slot entries that are this renderer's own copies; a copy is own only while it is still in its slot.</summary>
    [NonSerialized] Material?[] ownCopies = [];

    /// <summary>The paint mask drawn over this renderer's surface, set by the mask itself.</summary>
    [NonSerialized] internal PaintMask? paintMask;

    /// <summary>The first material, copied for this renderer on first access so that changing it touches no other renderer.</summary>
    public Material material
    {
        get => OwnCopy(0);
        set => SetSlot(0, value);
    }

    /// <summary>The first material as listed, possibly shared with other renderers.</summary>
    public Material? sharedMaterial
    {
        get => slots.Length > 0 ? slots[0] : null;
        set => SetSlot(0, value);
    }

    /// <summary>Every material, each copied for this renderer on first access. The array is a new one each time.</summary>
    public Material[] materials
    {
        get
        {
            var result = new Material[slots.Length];
            for (var i = 0; i < slots.Length; i++) result[i] = OwnCopy(i);
            return result;
        }
        set => sharedMaterials = value;
    }

    /// <summary>The material list as listed (a new array each time; entries may be null).</summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])slots.Clone();
        set
        {
            slots = value is null ? [] : (Material?[])value.Clone();
            Array.Resize(ref ownCopies, slots.Length);
        }
    }

    public int materialCount => slots.Length;

    /// <summary>Fills <paramref name="into"/> with the listed materials without allocating an array.</summary>
    public void GetSharedMaterials(List<Material?> into)
    {
        into.Clear();
        into.AddRange(slots);
    }

    /// <summary>The layer it draws on: its object's.</summary>
    public int layer => gameObject.layer;

    /// <summary>The world box around what it draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>The mesh it draws, or null.</summary>
    internal abstract Mesh? drawMesh { get; }

    /// <summary>World matrix (row-vector) of the vertices that follow <paramref name="bone"/>, bind pose included.</summary>
    internal abstract Matrix4x4 BoneMatrix(int bone);

    /// <summary>How many bones its vertices can follow (1 for a plain mesh renderer).</summary>
    internal abstract int boneCount { get; }

    internal Material?[] Slots => slots;

    protected override void OnEnable() => RenderWorld.renderers.Add(this);
    protected override void OnDisable() => RenderWorld.renderers.Remove(this);

    Material OwnCopy(int index)
    {
        if (index >= slots.Length) SetSlot(index, new Material("Default"));
        // A copy made by Instantiate starts with no own copies: the clone gets its own on first access.
        if (ownCopies.Length < slots.Length) Array.Resize(ref ownCopies, slots.Length);
        var current = slots[index];
        if (current is not null && ReferenceEquals(ownCopies[index], current)) return current;
        var copy = current is null ? new Material("Default") : new Material(current) { name = current.name + " (Instance)" };
        slots[index] = copy;
        ownCopies[index] = copy;
        return copy;
    }

    void SetSlot(int index, Material? value)
    {
        if (index >= slots.Length)
        {
            Array.Resize(ref slots, index + 1);
        }
        slots[index] = value;
    }
}
