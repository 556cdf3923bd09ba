using System.Numerics;
using vatoro.quay.brivane;

/// <summary>Fits the canvas's reference resolution to tall screens, and matches the height on wider ones.</summary>
public class CanvasReferenceScaler : Behaviour
{
    public CanvasScaler? cs;

    public Vector2 GetScreenReferenceResolution() => cs?.referenceResolution ?? Vector2.Zero;

    protected override void Start()
    {
        cs = GetComponent<CanvasScaler>();
        if (cs is null)
        {
            DebugBrivane.Error(nameof(CanvasReferenceScaler), "Not exist canvas scaler");
            return;
        }
        var aspect = (float)Screen.height / (float)Screen.width;
        if ((double)aspect >= 1.777)
        {
            // A phone at 16:9 or taller: keep the designed width and stretch the height to the screen's shape.
            var reference = cs.referenceResolution;
            cs.referenceResolution = new Vector2(reference.X, reference.X * aspect);
        }
        else
        {
            cs.matchWidthOrHeight = 1f;
        }
    }
}
