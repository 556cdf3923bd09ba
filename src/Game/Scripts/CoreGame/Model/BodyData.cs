namespace vatoro.quay.brivane
{
    /// <summary>
    /// The wardrobe of one body (one per gender, in gender order). Each entry is a part id of the part catalogue, from which
    /// the skins build the model; an empty entry (null) wears nothing in that slot.
    /// </summary>
    [Serializable]
    public class BodyData
    {
        public List<string?> hair = [];
        public List<string?> beards = [];
        public List<string?> shirt = [];
        public List<string?> pants = [];
        public List<string?> decors = [];
        public List<string?> teeths = [];
        public List<string?> eyeBrowns = [];
        public List<string?> dirty = [];
        public List<string?> skeleton = [];
        public List<Color> skinsColor = [];
    }
}
