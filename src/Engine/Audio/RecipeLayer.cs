namespace Nightdoor.Engine;

/// <summary>Another recipe mixed in at an offset: a drum hit placed on a beat, a sound reused inside a bigger one.</summary>
internal sealed class RecipeLayer(ClipRecipe recipe, float at, float gain) : ClipLayer(at)
{
    public ClipRecipe Recipe => recipe;

    public override float Duration => recipe.Length;

    public override void MixInto(float[] mix, int sampleRate, RenderContext context)
    {
        var source = context.Render(recipe, sampleRate);
        var start = StartSample(sampleRate);
        var count = Math.Max(0, Math.Min(source.Length, mix.Length - start));
        for (var i = 0; i < count; i++) mix[start + i] += source[i] * gain;
    }
}
