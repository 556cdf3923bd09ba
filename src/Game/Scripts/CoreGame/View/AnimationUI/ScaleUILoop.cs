/*
 * Scales its own transform in one of two modes chosen by isScaleWait when enabled; OnDisable stops
 * the tweens and restores scale one for both.
 */
using System.Numerics;
using R3;

/// <summary>Makes an element breathe: scales back and forth without end, or pulses once every few seconds.</summary>
public class ScaleUILoop : Behaviour
{
    public Vector3 targetScale = Vector3.Zero;
    public float timeScale = 1f;
    public Ease ease = Ease.Linear;
    public float delayLoop;
    public bool isScaleWait;
    public float timeScaleWait = 5f;

    Action? backToRest;

    protected override void OnEnable()
    {
        if (!isScaleWait)
        {
            transform.TweenScale(targetScale, timeScale).SetEase(ease).SetLoops(-1, LoopType.Yoyo).SetDelay(delayLoop);
            return;
        }
        // The first pulse comes only after a full interval, and disabling ends the subscription.
        Observable.Interval(TimeSpan.FromSeconds(timeScaleWait))
            .Subscribe(this, static (_, self) => self.Pulse())
            .AddToDisable(this);
    }

    protected override void OnDisable()
    {
        Tweens.Kill(transform);
        transform.localScale = Vector3.One;
    }

    void Pulse()
    {
        backToRest ??= BackToRest;
        // With the default times a pulse takes 1 second out and 0.5 back, leaving 3.5 of the 5
        // seconds at rest.
        transform.TweenScale(targetScale, timeScale).SetEase(ease).OnComplete(backToRest);
    }

    void BackToRest() => transform.TweenScale(Vector3.One, 0.5f);
}
