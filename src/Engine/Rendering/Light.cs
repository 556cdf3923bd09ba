namespace Nightdoor.Engine;

/// <summary>A light of the lit shader. Switch it with its object or <see cref="Behaviour.enabled"/>.</summary>
public sealed class Light : Behaviour
{
    public LightType type = LightType.Directional;
    public Color color = Color.white;
    public float intensity = 1f;
    /// <summary>Point and spot lights: the distance at which they fade out.</summary>
    public float range = 10f;
    /// <summary>Spot lights: the full cone angle in degrees.</summary>
    public float spotAngle = 30f;

    protected override void OnEnable() => RenderWorld.lights.Add(this);
    protected override void OnDisable() => RenderWorld.lights.Remove(this);
}
