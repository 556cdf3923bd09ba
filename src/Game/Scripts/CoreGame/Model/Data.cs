namespace vatoro.quay.brivane
{
    /// <summary>One entry of <see cref="ItemDatabase"/>.</summary>
    [Serializable]
    public class Data
    {
        public Mesh? mMesh;
        public GameObject? mTemplate;
        public Sprite? mSprite;
    }
}
