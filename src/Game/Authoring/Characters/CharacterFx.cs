using System.Numerics;
using static Nightdoor.Game.Authoring.SceneBuilder;

namespace Nightdoor.Game.Authoring.Characters;

/// <summary>The two expression marks on a head, switched off until an expression shows them: an anger mark and tears.</summary>
public static class CharacterFx
{
    static readonly Color AngerRed = Color.FromRgb(0xF0303A);
    static readonly Color TearBlue = Color.FromRgb(0x5CC8FF);

    /// <summary>A red anger mark beside the top of the head: four bent strokes around a point.</summary>
    public static GameObject Angry(Transform head)
    {
        // Out beside the temple, clear of hair and hats, and big enough to read from the street camera.
        var fx = Group("FxAngry", head, new Vector3(0.27f, 0.2f, 0.12f));
        fx.transform.localScale = new Vector3(1.5f);
        var mark = Glow("AngerMark", AngerRed, 0.9f);
        var stroke = MeshBuilder.RoundedBox(new Vector3(0.024f, 0.07f, 0.024f), 0.012f, 2);
        for (var i = 0; i < 4; i++)
        {
            var angle = 45f + 90f * i;
            var at = Vector3.Transform(new Vector3(0f, 0.045f, 0f), Rotation.Euler(0f, 0f, angle));
            Prop("Stroke" + i, stroke, mark, at, Rotation.Euler(0f, 0f, angle + 90f), fx.transform);
        }
        fx.SetActive(false);
        return fx;
    }

    /// <summary>Tears running down from both eyes.</summary>
    public static GameObject Cry(Transform head)
    {
        var fx = Group("FxCry", head);
        var tear = Glow("Tear", TearBlue, 0.7f);
        var stream = MeshBuilder.Capsule(0.02f, 0.16f, 10);
        var drop = MeshBuilder.Sphere(0.028f, 10, 8);
        foreach (var x in new[] { -0.09f, 0.09f })
        {
            Prop("Stream", stream, tear, new Vector3(x * 1.05f, -0.05f, 0.195f), Rotation.Euler(-12f, 0f, 0f), fx.transform);
            Prop("Drop", drop, tear, new Vector3(x * 1.1f, -0.15f, 0.18f), null, fx.transform);
        }
        fx.SetActive(false);
        return fx;
    }
}
