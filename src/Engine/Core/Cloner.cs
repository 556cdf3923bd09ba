/*
 * Copies a GameObject and everything below it in two passes. Instantiate holds activation back
 * while CloneTree builds the objects and components and fills a map from originals to copies;
 * CopyFields then carries the data across through that map. Convert decides for each value whether
 * it is duplicated, remapped or shared, and Plan picks the fields of a component type once and
 * caches them. Placement comes last, because it overrides copied transform values.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;

// [Serializable] and [NonSerialized] mark authored data here, as the game's records do; no formatter is involved.
#pragma warning disable SYSLIB0050

namespace Nightdoor.Engine;

/// <summary>
/// Instantiate: copies an object tree with its authored fields. Game components copy public and [SerializeField] fields;
/// engine components copy every field not marked [NonSerialized]. Lists, arrays and [Serializable] classes are copied deep;
/// references into the copied tree (and delegates bound to it) point at the copies; other references are shared.
/// Awake runs after every field of the copy is set.
/// </summary>
internal static class Cloner
{
    /// <summary>
    /// Convert returns the value itself at this depth, so nesting beyond it is shared and a cycle
    /// of plain objects comes to an end.
    /// </summary>
    const int MaxDepth = 16;
    static readonly Dictionary<Type, FieldInfo[]> plans = [];
    static readonly Assembly engineAssembly = typeof(Cloner).Assembly;

    public static T Instantiate<T>(T original, Transform? parent, Vector3? position, Quaternion? rotation) where T : Object
    {
        ArgumentNullException.ThrowIfNull(original);
        var source = original as GameObject ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"Cannot instantiate {original.GetType().Name}");
        if (source.destroyed) throw new ArgumentException($"Cannot instantiate destroyed object {source.name}");

        // Keyed by reference, so an equality defined on the objects cannot merge two entries.
        var map = new Dictionary<Object, Object>(ReferenceEqualityComparer.Instance);
        var pairs = new List<(Component from, Component to)>();
        World.BeginDeferredActivation();
        try
        {
            var copy = CloneTree(source, map, pairs);
            copy.name = source.name + "(Clone)";
            // Needs the finished map: a field may refer to a component that comes later in the
            // tree.
            foreach (var (from, to) in pairs) CopyFields(from, to, map);
            if (parent is not null) copy.transform.SetParent(parent, false);
            if (position is Vector3 p) copy.transform.position = p;
            // Without a parent, the copied local values would still be relative to the source's
            // own parent, so world values replace them. A source at local (1, 0, 0) under an
            // unrotated, unscaled parent at (10, 0, 0) gives a copy at (11, 0, 0).
            if (rotation is Quaternion r) copy.transform.rotation = r;
            else if (parent is null) copy.transform.rotation = source.transform.rotation;
            if (parent is null && position is null) copy.transform.position = source.transform.position;
            if (parent is null) copy.transform.localScale = source.transform.lossyScale;
            // For a component, the caller gets its counterpart on the copied root.
            return original is GameObject ? (T)(Object)copy : (T)map[original];
        }
        finally
        {
            // Runs on failure as well, so an exception during copying does not leave activation
            // deferred.
            World.EndDeferredActivation();
        }
    }

    static GameObject CloneTree(GameObject source, Dictionary<Object, Object> map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        copy.SetActive(source.activeSelf);
        map[source] = copy;
        foreach (var component in source.components)
        {
            // A skipped component gets no map entry, so a field that refers to it keeps the
            // original reference.
            if (component.destroyed) continue;
            var target = copy.AddComponent(component.GetType());
            map[component] = target;
            pairs.Add((component, target));
        }
        foreach (var child in source.transform.children)
        {
            var childCopy = CloneTree(child.gameObject, map, pairs);
            childCopy.transform.SetParent(copy.transform, false);
        }
        return copy;
    }

    static void CopyFields(object from, object to, Dictionary<Object, Object> map)
    {
        // Plan stops at Transform and yields no fields for it, so the local values are copied
        // through its properties.
        if (from is Transform source && to is Transform target)
        {
            target.localPosition = source.localPosition;
            target.localRotation = source.localRotation;
            target.localScale = source.localScale;
        }
        // Plan also stops before Behaviour's own fields, so the enabled state has to be carried
        // over here.
        if (from is Behaviour sourceBehaviour && to is Behaviour targetBehaviour) targetBehaviour.enabled = sourceBehaviour.enabled;
        foreach (var field in Plan(from.GetType()))
            field.SetValue(to, Convert(field.GetValue(from), map, 0));
    }

    static object? Convert(object? value, Dictionary<Object, Object> map, int depth)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case Object obj:
                // Engine objects are never duplicated here: one inside the tree becomes its copy,
                // one outside stays shared.
                return map.TryGetValue(obj, out var mapped) ? mapped : obj;
            case Delegate del:
                return Rebind(del, map);
        }
        var type = value.GetType();
        // A struct is passed on whole, without visiting its fields.
        if (type.IsValueType || depth >= MaxDepth) return value;
        if (value is Array array)
        {
            var elementType = type.GetElementType()!;
            var copy = Array.CreateInstance(elementType, array.Length);
            for (var i = 0; i < array.Length; i++) copy.SetValue(Convert(array.GetValue(i), map, depth + 1), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in (IList)value) list.Add(Convert(item, map, depth + 1));
            return list;
        }
        // System types are left out, so a Dictionary or HashSet falls through and is shared with
        // the original.
        if (type.IsSerializable && type.IsClass && !typeof(Delegate).IsAssignableFrom(type) && type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true)
        {
            // No constructor runs, so the class needs no parameterless one, and its
            // [NonSerialized] fields start at their defaults.
            var copy = RuntimeHelpers.GetUninitializedObject(type);
            foreach (var field in AllFields(type))
                field.SetValue(copy, Convert(field.GetValue(value), map, depth + 1));
            return copy;
        }
        return value;
    }

    /// <summary>A delegate bound to a component of the copied tree calls the copy instead.</summary>
    static Delegate? Rebind(Delegate del, Dictionary<Object, Object> map)
    {
        Delegate? result = null;
        foreach (var single in del.GetInvocationList())
        {
            // Each handler is judged alone, so one delegate can mix rebound and untouched
            // handlers. A static method has no target and is kept.
            var rebound = single.Target is Object target && map.TryGetValue(target, out var mapped)
                ? Delegate.CreateDelegate(single.GetType(), mapped, single.Method)
                : single;
            result = Delegate.Combine(result, rebound);
        }
        return result;
    }

    static FieldInfo[] Plan(Type type)
    {
        lock (plans)
        {
            if (plans.TryGetValue(type, out var plan)) return plan;
            var fields = new List<FieldInfo>();
            // Climbs one type at a time because reflection does not return a base type's private
            // fields from the derived type. It stops at the engine bases, whose bookkeeping
            // belongs to the original: a copied slotUpdate would make the run list treat the copy
            // as already added.
            for (var t = type; t is not null && t != typeof(Behaviour) && t != typeof(Component) && t != typeof(Transform); t = t.BaseType)
            {
                var engineType = t.Assembly == engineAssembly;
                foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    // Readonly fields are copied for engine types only.
                    if (f.IsNotSerialized || f.IsInitOnly && !engineType) continue;
                    // Engine types include private fields, and so the backing fields of
                    // auto-properties: CameraNoise hands on its gains, while its [NonSerialized]
                    // noiseTime starts afresh.
                    if (engineType || f.IsPublic || f.IsDefined(typeof(SerializeField))) fields.Add(f);
                }
            }
            plan = fields.ToArray();
            plans[type] = plan;
            return plan;
        }
    }

    static IEnumerable<FieldInfo> AllFields(Type type)
    {
        // Unlike Plan, this takes private and readonly fields whatever the assembly, so a
        // [Serializable] class is copied with its full state.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsNotSerialized) yield return f;
    }
}
