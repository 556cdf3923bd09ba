using System.Reflection;

namespace Nightdoor.Engine;

public abstract partial class Behaviour
{
    static readonly Dictionary<Type, bool> physicsReceivers = [];
    sbyte receivesPhysics = -1;

    /// <summary>Another collider began to overlap a trigger on this object (or this object's trigger began to overlap it).</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
    /// <summary>Once per fixed step while the overlap lasts, from the step after the enter.</summary>
    protected virtual void OnTriggerStay(Collider other) { }
    /// <summary>The overlap ended, or one of the colliders was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }
    protected virtual void OnCollisionEnter(Collision collision) { }
    protected virtual void OnCollisionExit(Collision collision) { }

    /// <summary>Whether this type overrides any contact callback, so the physics step skips the rest. Found once per type.</summary>
    internal bool ReceivesPhysicsCallbacks
    {
        get
        {
            if (receivesPhysics < 0) receivesPhysics = OverridesPhysics(GetType()) ? (sbyte)1 : (sbyte)0;
            return receivesPhysics == 1;
        }
    }

    internal void InvokeOnTriggerEnter(Collider other) { try { OnTriggerEnter(other); } catch (Exception e) { Debug.LogException(e, Source("OnTriggerEnter")); } }
    internal void InvokeOnTriggerStay(Collider other) { try { OnTriggerStay(other); } catch (Exception e) { Debug.LogException(e, Source("OnTriggerStay")); } }
    internal void InvokeOnTriggerExit(Collider other) { try { OnTriggerExit(other); } catch (Exception e) { Debug.LogException(e, Source("OnTriggerExit")); } }
    internal void InvokeOnCollisionEnter(Collision collision) { try { OnCollisionEnter(collision); } catch (Exception e) { Debug.LogException(e, Source("OnCollisionEnter")); } }
    internal void InvokeOnCollisionExit(Collision collision) { try { OnCollisionExit(collision); } catch (Exception e) { Debug.LogException(e, Source("OnCollisionExit")); } }

    static bool OverridesPhysics(Type type)
    {
        lock (physicsReceivers)
        {
            if (physicsReceivers.TryGetValue(type, out var found)) return found;
            found = Overrides(type, nameof(OnTriggerEnter), typeof(Collider))
                || Overrides(type, nameof(OnTriggerStay), typeof(Collider))
                || Overrides(type, nameof(OnTriggerExit), typeof(Collider))
                || Overrides(type, nameof(OnCollisionEnter), typeof(Collision))
                || Overrides(type, nameof(OnCollisionExit), typeof(Collision));
            physicsReceivers[type] = found;
            return found;
        }

        static bool Overrides(Type type, string method, Type parameter)
        {
            var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [parameter]);
            return info is not null && info.GetBaseDefinition().DeclaringType == typeof(Behaviour) && info.DeclaringType != typeof(Behaviour);
        }
    }
}
