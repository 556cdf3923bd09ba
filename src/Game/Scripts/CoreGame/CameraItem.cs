namespace vatoro.quay.brivane
{
    /// <summary>One authored camera and the kind it serves.</summary>
    [Serializable]
    public class CameraItem
    {
        public TypeCamZoom typeCam;
        public VirtualCamera? virtualCamera;
    }
}
