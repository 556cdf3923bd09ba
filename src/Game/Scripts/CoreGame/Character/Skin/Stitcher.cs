namespace vatoro.quay.brivane
{
    /// <summary>Puts a clothing model onto an avatar: its parts follow the avatar's bones of the same names.</summary>
    public class Stitcher
    {
        /// <summary>A new object under the avatar holding the clothing's parts re-bound by bone name; a name the avatar lacks leaves its bone empty.</summary>
        public GameObject Stitch(GameObject sourceClothing, GameObject targetAvatar) => Rig.Stitch(sourceClothing, targetAvatar);
    }
}
