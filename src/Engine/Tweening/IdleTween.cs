namespace Nightdoor.Engine;

/// <summary>A tween that changes nothing: time passing, for delayed calls.</summary>
internal sealed class IdleTween(float duration) : Tween(duration, Ease.Linear)
{
    internal override void ReadStartValues() { }

    internal override void Render(int loop, float local, bool fire) { }
}
