namespace Nightdoor.Engine;

/// <summary>
/// An animator controller asset: parameters and layers of states. Built by code and shared by every animator that
/// plays it (instantiating an object does not copy it).
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    readonly List<AnimatorControllerParameter> parameterList = [];
    readonly List<AnimatorControllerLayer> layerList = [];

    public AnimatorController(string name = "Controller") => this.name = name;

    public override string name { get; set; }
    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;
    public IReadOnlyList<AnimatorControllerLayer> layers => layerList;

    internal override AnimatorController Source => this;
    internal override AnimationClip Resolve(AnimationClip clip) => clip;

    public AnimatorControllerParameter AddParameter(string parameterName, AnimatorControllerParameterType type)
    {
        foreach (var p in parameterList)
            if (p.name == parameterName) throw new ArgumentException($"Controller {name} already has a parameter named {parameterName}", nameof(parameterName));
        var parameter = new AnimatorControllerParameter(parameterName, type);
        parameterList.Add(parameter);
        return parameter;
    }

    public AnimatorControllerLayer AddLayer(string layerName)
    {
        var layer = new AnimatorControllerLayer(layerName);
        layerList.Add(layer);
        return layer;
    }

    /// <summary>Every clip the states play, blend trees included, each once.</summary>
    public AnimationClip[] animationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            foreach (var layer in layerList)
                foreach (var state in layer.states)
                    state.motion?.CollectClips(clips);
            return clips.Distinct().ToArray();
        }
    }
}
