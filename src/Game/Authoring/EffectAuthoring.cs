using vatoro.quay.brivane;

namespace Nightdoor.Game.Authoring;

/// <summary>The effect manager of the game scene with its effect templates, the pass confetti and the money icon.</summary>
public static class EffectAuthoring
{
    public const string Name = "EffectManager";
    public const string TemplatesName = "EffectTemplates";

    /// <summary>
    /// Builds the manager under <paramref name="parent"/>. The confetti hangs under <paramref name="passConfettiAnchor"/>
    /// (the main camera), so it bursts in front of whichever view is on when a guest is finished.
    /// </summary>
    public static EffectManager Create(Transform parent, Transform passConfettiAnchor)
    {
        var root = new GameObject(Name);
        // Held off until every field is set, so the manager wakes with its lists.
        root.SetActive(false);
        root.transform.SetParent(parent, false);

        // Templates are never shown: they sit switched off under a switched-off holder, and the pool copies them.
        var holder = new GameObject(TemplatesName);
        holder.SetActive(false);
        holder.transform.SetParent(root.transform, false);

        var coin = EffectTemplates.CoinSprite();
        var manager = root.AddComponent<EffectManager>();
        manager.listFx = EffectTemplates.BuildEffects(holder.transform);
        manager.fxOnScene = EffectTemplates.BuildPassConfetti(passConfettiAnchor);
        manager.flyingStuff = EffectTemplates.BuildFlyingStuff(holder.transform, coin);
        manager.ic_flyingStuff = [coin];

        root.SetActive(true);
        return manager;
    }
}
