namespace vatoro.quay.brivane
{
    /// <summary>An ordinary guest's costume: indexes into the body-part lists of its gender. A special type or a famous skin replaces it.</summary>
    [Serializable]
    public class CostumeConfig
    {
        public Gender gender;
        public SkinForFamousGuest skinForFamousGuest;
        public int idhair;
        public int idbeard;
        public int idshirt;
        public int idPant;
        public int idDecor;
        public int idEyeBrown;
        /// <summary>Index into the gender's skin colours.</summary>
        public int idSkin;
    }
}
