using System.Collections;

namespace Nightdoor.Engine;

public abstract partial class Behaviour
{
    /// <summary>Starts a coroutine on this behaviour. It stops when the object is switched off or destroyed.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => Coroutines.Start(this, routine);

    public void StopCoroutine(Coroutine? coroutine)
    {
        if (coroutine is not null && ReferenceEquals(coroutine.owner, this)) coroutine.Stop();
    }

    public void StopAllCoroutines() => Coroutines.StopAll(this);
}
