using Nightdoor.Engine;
using Nightdoor.Game.Authoring.Characters;
using vatoro.quay.brivane;

/// <summary>Sends one guest trigger (with its set's index) to a lone guest and stops the clock when the move is at its height.</summary>
sealed class ReactionProbe : Behaviour
{
    public SkinConfig? config;
    public string trigger = "";
    public int index;
    float elapsed;
    bool sent;

    public static void Build(string trigger, string suffix)
    {
        var female = suffix == "-f";
        var index = !female && suffix.Length > 1 ? int.Parse(suffix[1..]) : 0;
        var config = CharacterLineupScene.BuildReaction(female ? Gender.Female : Gender.Male);
        var probe = new GameObject("reaction probe").AddComponent<ReactionProbe>();
        probe.config = config;
        probe.trigger = trigger;
        probe.index = index;
    }

    protected override void Update()
    {
        elapsed += Time.deltaTime;
        var animator = config!.animator!;
        if (!sent && elapsed > 0.3f)
        {
            sent = true;
            foreach (var name in CharacterManager.GuestFloats)
                if (name.EndsWith("Index")) animator.SetFloat(name, index);
            if (trigger == "Scanner") animator.SetFloat("DetectScanner", index > 0 ? 1f : 0f);
            if (trigger == "Angry") config.fxAngry?.SetActive(true);
            if (trigger == "Cry") config.fxCry?.SetActive(true);
            if (trigger == "EndExpression") animator.SetFloat("FaceExpression", 1f);
            animator.SetTrigger(trigger);
        }
        // Most moves are at their height 0.6 s in; the dances and walks a little later.
        var hold = trigger is "CompleteAll" ? 1.3f : 0.7f;
        if (sent && elapsed > 0.3f + hold) Time.timeScale = 0f;
    }
}
