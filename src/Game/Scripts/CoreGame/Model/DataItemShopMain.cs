using System.Text.Json.Serialization;

namespace vatoro.quay.brivane
{
    /// <summary>One shop skin. Its key is also a costume key and part of the unlock preference's key.</summary>
    [Serializable]
    public class DataItemShopMain
    {
        public string nameItem = "";
        public string key = "";
        /// <summary>Drawn at start-up by the shop's authoring, so it is not part of the JSON record.</summary>
        [JsonIgnore]
        public Sprite? icon;
        public TypeItemShopMain type;
    }
}
