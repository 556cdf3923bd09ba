namespace vatoro.quay.brivane
{
    /// <summary>The body-part models by part id. The wardrobes (<see cref="BodyData"/>) name their parts by these ids.</summary>
    public class SkinPartLibrary : Behaviour
    {
        /// <summary>The part models, each named by its part id; kept switched off, they are only copied.</summary>
        public GameObject[] templates = [];

        Dictionary<string, GameObject>? byId;

        /// <summary>The model of a part id, or null when there is none.</summary>
        public GameObject? GetTemplate(string id)
        {
            if (byId is null)
            {
                byId = new Dictionary<string, GameObject>(templates.Length, StringComparer.Ordinal);
                foreach (var template in templates)
                    if (template is not null) byId.TryAdd(template.name, template);
            }
            return byId.TryGetValue(id, out var found) ? found : null;
        }
    }
}
