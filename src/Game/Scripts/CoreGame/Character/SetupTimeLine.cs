namespace vatoro.quay.brivane
{
    /// <summary>One throw-out cut-scene: its player, its camera, the doorman model it animates, its slow-motion time and the dances it may use.</summary>
    [Serializable]
    public struct SetupTimeLine
    {
        public PlayableDirector? playableDirector;
        public VirtualCamera? virtualCamera;
        public MainPlayerController? mainPlayer;
        public float timeUseTimeStop;
        public AnimationClip[] animationToAdd;
    }
}
