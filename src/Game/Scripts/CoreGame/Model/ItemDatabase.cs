namespace vatoro.quay.brivane
{
    /// <summary>An item list that nothing reads; kept with the other records.</summary>
    [Serializable]
    public class ItemDatabase
    {
        public List<Data> mDatas = [];
    }
}
