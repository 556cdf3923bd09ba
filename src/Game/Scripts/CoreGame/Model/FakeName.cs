/*
 * Wraps the dataFakeName records in one serializable object, initially empty.
 */
namespace vatoro.quay.brivane
{
    /// <summary>Made-up guest names.</summary>
    [Serializable]
    public class FakeName
    {
        public List<dataFakeName> fakeName = [];
    }
}
