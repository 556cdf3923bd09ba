/*
 * Binds the methods that an animation event names to delegates, and calls them with the matching
 * value from the event. Find walks a game object's components, uses Callable to keep methods with
 * a supported parameter list, and builds one target per matching component. The caller checks
 * alive before each Invoke, since a target is kept after the lookup and its component may be gone
 * by then.
 */
using System.Reflection;

namespace Nightdoor.Engine;

/// <summary>One method an animation event calls, bound once as a typed delegate so that a call allocates nothing.</summary>
internal sealed class AnimationEventTarget
{
    readonly Component owner;
    readonly Action? plain;
    readonly Action<float>? withFloat;
    readonly Action<int>? withInt;
    readonly Action<string>? withString;
    readonly Action<AnimationEvent>? withEvent;

    /// <summary>
    /// Expects a method that passed Callable: the last branch takes what is neither float, int nor
    /// string to be an AnimationEvent. Exactly one delegate field is set, and Invoke picks the
    /// argument by finding it.
    /// </summary>
    AnimationEventTarget(Component owner, MethodInfo method)
    {
        this.owner = owner;
        var parameters = method.GetParameters();
        if (parameters.Length == 0) plain = method.CreateDelegate<Action>(owner);
        else if (parameters[0].ParameterType == typeof(float)) withFloat = method.CreateDelegate<Action<float>>(owner);
        else if (parameters[0].ParameterType == typeof(int)) withInt = method.CreateDelegate<Action<int>>(owner);
        else if (parameters[0].ParameterType == typeof(string)) withString = method.CreateDelegate<Action<string>>(owner);
        else withEvent = method.CreateDelegate<Action<AnimationEvent>>(owner);
    }

    /// <summary>Every public method of that name on the object's components that an event can call.</summary>
    public static AnimationEventTarget[] Find(GameObject go, string functionName)
    {
        var found = new List<AnimationEventTarget>();
        foreach (var component in go.Components)
        {
            foreach (var method in component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                if (method.Name != functionName || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition) continue;
                if (!Callable(method.GetParameters())) continue;
                found.Add(new AnimationEventTarget(component, method));
                // One target per component: with overloads such as Step() and Step(int), only the
                // first that reflection returns is bound, so one event does not call the component
                // twice.
                break;
            }
        }
        return found.ToArray();
    }

    static bool Callable(ParameterInfo[] parameters)
    {
        if (parameters.Length == 0) return true;
        if (parameters.Length != 1) return false;
        var type = parameters[0].ParameterType;
        return type == typeof(float) || type == typeof(int) || type == typeof(string) || type == typeof(AnimationEvent);
    }

    public bool alive => owner.IsAlive;

    public void Invoke(AnimationEvent ev)
    {
        // A throwing receiver is logged here, so FireEvents goes on to the other targets and
        // events.
        try
        {
            if (plain is not null) plain();
            else if (withFloat is not null) withFloat(ev.floatParameter);
            else if (withInt is not null) withInt(ev.intParameter);
            else if (withString is not null) withString(ev.stringParameter);
            else withEvent?.Invoke(ev);
        }
        catch (Exception e)
        {
            Debug.LogException(e, $"animation event {ev.functionName} on '{owner.name}'");
        }
    }
}
