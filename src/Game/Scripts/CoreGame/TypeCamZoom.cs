namespace vatoro.quay.brivane
{
    /// <summary>The camera kinds; exactly the cameras of one kind are on at a time.</summary>
    public enum TypeCamZoom
    {
        CameraBody = 0,
        CameraFace = 1,
        CameraSellItem = 2,
        CameraStartGame = 3,
        CameraBodyMove = 4,
        CameraSelectPlayer = 5,
        CameraChangeCloth = 6,
        CameraMainMenu = 7,
    }
}
