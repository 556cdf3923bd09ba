namespace vatoro.quay.brivane
{
    /// <summary>Reusable scene objects per template: an object is free while it is switched off.</summary>
    public class SCR_Pool : Behaviour
    {
        static readonly List<PoolEntry> entries = [];

        /// <summary>A switched-off object made from the template, or a new one; switched on. Destroyed objects (effects that died with a guest) are dropped.</summary>
        public static GameObject GetFreeObject(GameObject template)
        {
            var entry = Entry(template);
            var list = entry.list;
            for (var i = 0; i < list.Count; i++)
            {
                var candidate = list[i];
                if (!candidate.IsAlive)
                {
                    list.RemoveAt(i--);
                    continue;
                }
                if (candidate.activeSelf) continue;
                candidate.SetActive(true);
                return candidate;
            }
            var created = Instantiate(template, template.transform.position, template.transform.rotation);
            list.Add(created);
            created.SetActive(true);
            return created;
        }

        public static List<GameObject> GetObjectList(GameObject template) => Entry(template).list;

        /// <summary>Detaches and switches off every pooled object.</summary>
        public static void DeactivateAllObject()
        {
            foreach (var entry in entries)
            {
                foreach (var go in entry.list)
                {
                    if (!go.IsAlive) continue;
                    go.transform.SetParent(null);
                    go.SetActive(false);
                }
            }
        }

        public static void Flush() => entries.Clear();

        static PoolEntry Entry(GameObject template)
        {
            foreach (var entry in entries)
                if (ReferenceEquals(entry.template, template)) return entry;
            var added = new PoolEntry(template);
            entries.Add(added);
            return added;
        }
    }
}
