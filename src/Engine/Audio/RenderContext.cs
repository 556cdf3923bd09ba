namespace Nightdoor.Engine;

/// <summary>One render of a recipe tree at one sample rate: each nested recipe is rendered once however often it is placed.</summary>
internal sealed class RenderContext
{
    readonly Dictionary<ClipRecipe, float[]> rendered = [];

    public float[] Render(ClipRecipe recipe, int sampleRate)
    {
        if (rendered.TryGetValue(recipe, out var done)) return done;
        var samples = recipe.RenderSamples(sampleRate, this);
        rendered[recipe] = samples;
        return samples;
    }
}
