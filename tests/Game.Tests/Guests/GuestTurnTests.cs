/*
 * Plays the game up to its first guest, clicks the pass button and measures the guest's heading
 * frame by frame until it is switched off or 20 s have passed. Yaw turns the facing into degrees
 * and Delta gives the signed step between two frames. The summed steps prove that the guest really
 * turned on its way, and the largest step proves that it did not turn in a jump.
 */
using System.Numerics;
using Nightdoor.Game.Tests.Driver;
using vatoro.quay.brivane;

namespace Nightdoor.Game.Tests.Guests;

/// <summary>A guest let in on the shipped scene turns round the corners of its route over several frames, not in one.</summary>
[Collection(WorldCollection.Name)]
public sealed class GuestTurnTests : IDisposable
{
    /// <summary>
    /// At this limit a 90 degree corner takes at least 18 frames.
    /// </summary>
    const float MaxDegreesPerFrame = 5f;

    readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALetInGuestTurnsRoundTheRoutesCornersOverSeveralFrames()
    {
        game.ReachMainMenu();
        game.PlayToFirstGuest();
        var incoming = GameDriver.View<ConversionView>().GetConversion<ConversionGuestNormalIncoming>()!;
        game.RunUntil(() => GameDriver.Clickable(incoming.btnPass!.gameObject), 30f, "the pass button");
        var guest = GameDriver.Guest!;
        game.Click(incoming.btnPass);
        game.RunUntil(() => guest.StepCheck == StepCheck.CheckPass, 10f, "the guest let in");
        // The turn towards the route before the walk is its own eased tween.
        game.Run(0.6f);

        var yaw = Yaw(guest.transform);
        var turned = 0f;
        var sharpest = 0f;
        for (var frame = 0; frame < 20f / GameDriver.Dt && guest.gameObject.activeSelf; frame++)
        {
            game.Run(GameDriver.Dt);
            var now = Yaw(guest.transform);
            var step = MathF.Abs(Delta(yaw, now));
            turned += step;
            sharpest = MathF.Max(sharpest, step);
            yaw = now;
        }
        Assert.True(turned >= 20f, $"the route turned the guest by only {turned:0}°");
        Assert.True(sharpest <= MaxDegreesPerFrame, $"the guest turned {sharpest:0.0}° of {turned:0}° in one frame");
    }

    static float Yaw(Transform t)
    {
        var forward = t.forward;
        return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
    }

    /// <summary>
    /// Takes the short way round across the 180 degree seam: from 170 to -170 gives (-340 + 540) %
    /// 360 - 180 = 20. Adding 540 keeps the dividend positive, since % keeps its sign in C#.
    /// </summary>
    static float Delta(float from, float to) => (to - from + 540f) % 360f - 180f;
}
