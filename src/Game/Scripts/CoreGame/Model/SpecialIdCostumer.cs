namespace vatoro.quay.brivane
{
    /// <summary>A costume under a key. Held by value: a lookup that finds nothing gives the empty costume (no strings, every id 0, Male).</summary>
    [Serializable]
    public struct SpecialIdCostumer
    {
        public string? nameSpecial;
        public string? key;
        public Gender gender;
        public int idHair;
        public int idBeard;
        public int idShirt;
        /// <summary>The trousers index.</summary>
        public int idPaint;
        public int idDecor;
        public int idEyeBrown;
        public int idSkinColor;
    }
}
