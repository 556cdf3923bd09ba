namespace vatoro.quay.brivane
{
    /// <summary>The objects made from one pool template, in creation order.</summary>
    public class PoolEntry
    {
        public GameObject template;
        public List<GameObject> list = [];

        public PoolEntry(GameObject template) => this.template = template;
    }
}
